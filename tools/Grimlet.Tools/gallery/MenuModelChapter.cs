/*
 * Hands the gallery the clips of the armoury archer and the chest, each with a function that
 * builds the model to play it on.
 */
namespace Grimlet.Tools;

/// <summary>The clips of the models that only the menus show.</summary>
internal sealed class MenuModelChapter : IGalleryChapter
{
    public void Fill(Gallery gallery)
    {
        Strips("archer", ArmouryArcher.Build(), ArmouryArcher.Build);
        Strips("chest", ChestModels.Template.Root, BareChest);

        // The owner only lists the clips; for the chest, build gives just a copy of its holder.
        void Strips(string name, SceneObject owner, Func<SceneObject> build)
        {
            foreach (var clip in owner.Get<ClipPlayer>().Clips) gallery.Clip($"clips/menus/{name}-{clip.Name}", build, clip);
        }
    }

    private static SceneObject BareChest()
    {
        var chest = Template.Copy(ChestModels.Template.Root.Child("Holder")).Turned();
        chest.Child("Chains").Active = chest.Child("Light").Active = false;
        return chest;
    }
}
