namespace Grimlet.Content;

/// <summary>The local store's question before a purchase.</summary>
public static class PurchaseSheet
{
    /// <summary>The sheet removes itself before it answers whether the purchase was confirmed.</summary>
    public static SceneObject Open(Ware ware, string priceText, Action<bool> answer)
    {
        var canvas = Kit.NewCanvas("PurchaseSheet", CanvasOrder.ServiceSheets);
        canvas.AddBlocker("Dimmer", opacity: 0.85f);
        // As large as the offer pop-up, and with a close button where that has its own, so that nothing of it shows around.
        var panel = canvas.AddPanel("Panel", At.Centre(0, -40, 1220, 790)).PoppingIn();
        panel.AddRibbon("Title", At.Top(0, -50, 860, 130), "LOCAL_STORE_TITLE", Tone.Blue);
        panel.AddCloseButton("PurchaseClose").OnClick(() => Close(false));

        var shelf = panel.AddInset("Ware", At.Top(0, 120, -160, 290));
        shelf.AddGlow("Glow", At.Left(10, 0, 330, 270), Palette.Gold.WithAlpha(0.5f));
        shelf.AddIcon("Picture", At.Left(20, 0, 320, 245), ware.Picture);
        shelf.AddLabel("Name", At.Right(30, 50, 540, 110), 48, ware.NameTerm);
        shelf.AddLabel("Price", At.Right(30, -55, 540, 90), 72).Showing(priceText).Tinted(Palette.RimTop);

        panel.AddParchment("Note", At.Top(0, 440, -160, 125)).AddText("Text", At.Fill(30, 14, 30, 14), 32, "LOCAL_STORE_NOTE");
        panel.AddButton("CancelPurchase", At.Bottom(-240, 60, 430, 120), Tone.Red, "LOCAL_STORE_CANCEL").OnClick(() => Close(false));
        panel.AddButton("ConfirmPurchase", At.Bottom(240, 60, 430, 120), Tone.Green, "LOCAL_STORE_CONFIRM").OnClick(() => Close(true));
        canvas.Object.Lasting = true;
        return Scenes.Add(canvas.Object);

        void Close(bool confirmed)
        {
            if (!confirmed) SoundManager.instance.PlayClip(Sounds.Close);
            canvas.Object.DestroyNow();
            answer(confirmed);
        }
    }
}
