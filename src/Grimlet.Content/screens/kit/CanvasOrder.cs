namespace Grimlet.Content;

/// <summary>
/// Which canvas lies over which. The gaps leave room for a screen's own extra cameras; the world's cameras are below them all.
/// </summary>
public static class CanvasOrder
{
    public const int Title = 100;
    public const int Battle = 200;
    public const int Menu = 300;
    public const int TutorialBlockers = 400;
    public const int TutorialHand = 450;
    public const int Loaders = 500;
    public const int Fade = 600;
    public const int ServiceSheets = 700;
    public const int ReminderBanner = 800;
    public const int SavingBanner = 850;
    public const int SaveNotice = 860;
}
