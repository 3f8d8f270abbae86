namespace Grimlet.Game;

/// <summary>One of a row of tabs. The chosen one cannot be tapped, and its label sits lower.</summary>
public sealed record MenuTab(Button button, Transform text, Vector3 normalPos, Vector3 downPos)
{
    public static void Choose(ReadOnlySpan<MenuTab> tabs, int index)
    {
        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i].button.Interactable = i != index;
            tabs[i].text.LocalPosition = i == index ? tabs[i].downPos : tabs[i].normalPos;
        }
    }
}
