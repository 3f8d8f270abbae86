namespace Grimlet.Game;

/// <summary>Offers to pay gems or to watch a video. The caller opens it and then adds the buttons it needs.</summary>
public sealed class BuyMorePanel : Component
{
    public required Label title;
    public required Label question;
    public required Label cost;
    public required Label costSmall;
    public required Button buyMoreButton;
    public required Button buyMoreSmallButton;
    public required Button videoButton;
    public required Button videoRightButton;
    public required Button closeButton;

    private Button[] ActionButtons => [buyMoreButton, buyMoreSmallButton, videoButton, videoRightButton];

    /// <summary>Asks for the price in gems of <paramref name="c"/> missing gold.</summary>
    public void OpenBuyMore(string tit, string quest, int c) => OpenBuyItem(tit, quest, UserManager.instance.GetGemsPerGold(c));

    /// <summary>Asks for <paramref name="c"/> gems.</summary>
    public void OpenBuyItem(string tit, string quest, int c)
    {
        GUIManagerMenu.instance.OpenBuyMore();
        foreach (var button in ActionButtons) (button.Active, button.Interactable) = (false, true);
        title.Term = tit;
        question.Term = quest;
        cost.Text = costSmall.Text = $"{c}";
    }

    public void AddAction(Action action, bool small) => Offer(small ? buyMoreSmallButton : buyMoreButton, action);

    public void AddVideoAction(Action action, bool right) => Offer(right ? videoRightButton : videoButton, action);

    /// <summary>The buttons can still be hit while the dialog slides away, and must not pay again.</summary>
    internal void WithdrawActions()
    {
        foreach (var button in ActionButtons) button.Clicked.Clear();
    }

    protected override void OnCreated() => closeButton.Clicked.Add(GUIManagerMenu.instance.CloseBuyMore);

    private static void Offer(Button button, Action action)
    {
        button.Active = true;
        button.Clicked.Set(action);
    }
}
