/*
 * Sells the object in strategicDelete, which must be set before the panel is activated, because
 * OnEnabled reads it.
 */
namespace Grimlet.Game;

public sealed class DeleteStrategicPanel : Component
{
    public required Button destroyButton;
    public required Label destroyText;
    public StrategicObject? strategicDelete;

    protected override void OnEnabled()
    {
        if (strategicDelete is null) return;
        destroyText.Text = (strategicDelete.prize / 2).ToString();
        destroyButton.Clicked.Set(Sell);
    }

    private void Sell()
    {
        // The object may have gone while the panel was open.
        if (strategicDelete.Exists()) strategicDelete.RemoveStrategic();
        Active = false;
    }
}
