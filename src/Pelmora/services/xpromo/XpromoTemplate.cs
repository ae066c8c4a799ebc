namespace Corvane.Services;

/// <summary>The cross-promotion card in its slot. A screen only places the slot, which calls the card in whenever it is shown.</summary>
public static class XpromoTemplate
{
    public static SceneObject Build()
    {
        var slot = new SceneObject("Xpromo").Sized(264, 312);
        var card = slot.AddBox("XpromoCard", Color.White, radius: 36).WithShadow(Palette.Ink.WithA(0.25f), drop: 12, blur: 24).Turned(4);

        var video = card.AddRect("Video").AlongTop(228, gap: 12, sides: 12).Clipping(radius: 24).AddImage("Frame", null);
        card.AddBox("Tag", Palette.Ink, RoundedBox.Pill).Sized(84, 48).At(Anchor.TopLeft, 24, -24)
            .AddText("Text", "AD", 34, Color.White, Font.ExtraBold);
        var title = card.AddText("Title", "", 36, Palette.Ink, Font.ExtraBold).OnOneLine().AlongBottom(60, gap: 6, sides: 12);

        card.And(new XpromoView(video.Object.Add(new VideoPlayer(video)), title, card.Object.Add(new CanvasGroup())) { ShowDelay = 0.6f });
        return slot.With(new Slot(card.Object));
    }

    private sealed class Slot(SceneObject card) : Behaviour
    {
        protected override void OnEnable() => StartRoutine(CallCard());

        // A new card wakes after its slot and puts itself away, so it is called a frame later.
        private IEnumerable<Wait> CallCard()
        {
            yield return Wait.NextFrame;
            card.IsActive = true;
        }
    }
}
