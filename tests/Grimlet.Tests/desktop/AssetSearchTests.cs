namespace Grimlet.Tests;

public sealed class AssetSearchTests
{
    /// <summary>A model on a canvas is drawn on a layer of its own, which a scene makes while loading only if it may need it.</summary>
    [Fact]
    public void TheMapHasModelsOnItsCanvasesAndABattleHasNone()
    {
        using var game = MenuPlay.InCampaign([1]);
        Assert.True(new AssetSearch().HasModelsOnCanvases);

        game.EnterBattle("Level2Button");
        Assert.False(new AssetSearch().HasModelsOnCanvases);
    }
}
