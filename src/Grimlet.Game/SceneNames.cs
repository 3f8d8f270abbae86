/*
 * Gives the title, main menu and level scenes shared names.
 */
namespace Grimlet.Game;

public static class SceneNames
{
    public const string Title = "0_Title";
    public const string MainMenu = "1_MainMenu";
    public const string Level = "2_Level";
}
