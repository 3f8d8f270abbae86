/*
 * Show draws a whole row from progress and two flags, for quests and for the board's chest alike;
 * QuestPanel fills in icon, name and amount itself.
 */
namespace Grimlet.Game;

/// <summary>One line of the quest board.</summary>
public sealed class QuestRow : Component
{
    public required Label questName;
    public required Label fillText;
    public required Image fillAmount;
    public required Image icon;
    public required Label amount;
    public required Button claimButton;
    public required Button refreshButton;
    public required Label claimText;
    public required SceneObject completeText;
    public required SceneObject blocker;

    public void Show(int progress, int target, bool completed, bool claimed)
    {
        fillText.Text = $"{progress}/{target}";
        // Without the cast, 3 of 4 would divide as integers and give 0 instead of 0.75.
        fillAmount.Fill = (float)progress / target;
        claimButton.Interactable = completed;
        refreshButton.Interactable = !completed;
        claimText.Color = completed ? Color.White : Color.White.Shaded(0.8f);
        blocker.Active = completeText.Active = claimed;
        // A claimed row loses both buttons; an unclaimed one keeps both, with only one of them
        // pressable.
        claimButton.Active = refreshButton.Active = !claimed;
    }
}
