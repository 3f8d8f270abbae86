namespace Grimlet.Game;

/// <summary>Fits a layout made for 16:9 to the screen's height or to its width.</summary>
public sealed class AspectRatioHelper : Component
{
    private const float DesignAspect = 16f / 9;

    /// <summary>The root of the layout, inside its canvas.</summary>
    public required Transform cScaler;

    public void isNormalRatio(bool ratioType) => cScaler.LocalScale = new Vector3(ratioType ? 1 : Screen.Aspect / DesignAspect);
}
