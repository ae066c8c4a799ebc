/*
 * The chests are meshes on a stage in the world, and the popup shows them through a texture. Build
 * makes that picture first, since the stage's camera draws into it and each card displays its own
 * slice of it. Paints sets the number, order and colours of stands and cards alike, so chest and
 * card of one index belong together. ChestsPopupView receives all the pieces and looks after the
 * stage from then on.
 */
namespace Corvane.Meta;

/// <summary>Builds the chest popup, and the stage on which a camera of its own films the chests for their cards.</summary>
public static class ChestsPopupTemplate
{
    public const string Name = "ChestsPopup";

    /// <summary>
    /// The width of a card, and also of its slice of the picture. Three slots make a picture of
    /// 1008 by 564.
    /// </summary>
    private const int SlotWidth = 336;
    private const int CardHeight = 384;
    private const int PictureHeight = 564;
    /// <summary>
    /// Ties the picture to the world: both the distance between the stands and the camera's size
    /// are derived from it, and the chests line up with their cards only as long as both use it.
    /// </summary>
    private const float PixelsPerUnit = 144;

    private static readonly Color[] Paints = [Palette.Teal, Palette.Coral, Palette.Blue];

    /// <summary>What the chests' camera films them into: each popup has a picture of its own.</summary>
    public static RenderTexture NewPicture() => new(SlotWidth * Paints.Length, PictureHeight);

    public static SceneObject Build()
    {
        var picture = NewPicture();
        var (stage, chests) = BuildStage(picture);

        var popup = PopupFrame.Bare();
        var column = popup.AddColumn("Column", spacing: 60).Wide(SlotWidth * Paints.Length).FitHeight()
            .Offset(0, UiMetrics.BannerHeight / 2);
        column.AddHeadline("Title", "Chests.Title").High(156);
        var bestReward = AddBestReward(column);
        var row = column.AddRow("Cards", alignment: Anchor.Top).High(CardHeight + 84);
        // The index picks the paint, the slice and the names of the card, and must match the order
        // of the stands in BuildStage.
        var cards = Paints.Select((_, idx) => AddCard(row, idx, picture)).ToArray();

        // The info text and the button share the footer, and ChestsPopupView fades from one to the
        // other through their canvas groups.
        var footer = column.AddRect("Footer").High(168);
        var info = footer.AddHeadline("Info", "Chests.InfoLabel", TypeSize.Heading);
        var continueButton = footer.AddButton("Continue", "Chests.ContinueLabel", height: 168);
        popup.Root.AddPassingCoinCounter();

        return popup.Finish(new ChestsPopupView
        {
            ContinueButton = continueButton,
            ContinueButtonCanvasGroup = continueButton.Object.Add(new CanvasGroup()),
            InfoLabelCanvasGroup = info.Object.Add(new CanvasGroup()),
            Chests = chests,
            ChestUiViews = cards,
            BestReward = bestReward,
            UiRender = stage,
        });
    }

    private static (SceneObject Stage, ChestView[] Chests) BuildStage(RenderTexture picture)
    {
        // The stage lies far below the origin, away from whatever stands there.
        var stage = new SceneObject("Chest Stage") { LocalPosition = new Vector3(0, -500, 0) };
        var shadow = Material.Unlit(Palette.Ink.WithAlpha(0.5f), Blending.Transparent);
        var chests = Paints.Select((paint, idx) =>
        {
            // Centres the row on x = 0. With three paints the stands are at about -2.33, 0 and
            // 2.33, as 336 / 144 is 2.33. The picture is 7 units wide, so each chest is in the
            // middle of its third.
            var stand = stage.AddChild("Stand", new Vector3((idx - (Paints.Length - 1) / 2f) * SlotWidth / PixelsPerUnit, 0, 0));
            stand.LocalRotation = Quaternion.Euler(0, 16, 0);
            return stand.AddChest(paint, shadow);
        }).ToArray();

        // The light is disabled as a part of the scene and is handed to the stage's camera
        // instead.
        var light = stage.AddChild("Light").Add(new Sunlight { ShadowStrength = 0, IsEnabled = false });
        light.Object.LocalRotation = Quaternion.Euler(38, 24, 0);

        var camera = stage.AddChild("Camera");
        camera.LocalRotation = Quaternion.Euler(20, 0, 0);
        // The rotation has to be set first, because Forward follows from it. The camera backs away
        // by 8 along its own view from a point 1.3 above the stands, so that point stays in the
        // centre, halfway to the far plane at 16.
        camera.LocalPosition = new Vector3(0, 1.3f, 0) - 8 * camera.Forward;
        camera.Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = PictureHeight / PixelsPerUnit / 2,
            Far = 16,
            BackgroundColor = Color.Clear,
            Layers = Layer.MaskOf(Name),
            Light = light,
            Target = picture,
        });

        // This comes last, so that it reaches every child, the sparkles included. The camera films
        // only this layer, and whatever was added afterwards would be missing from the picture.
        stage.SetLayerWithChildren(Layer.Named(Name));
        return (stage, chests);
    }

    private static BestRewardView AddBestReward(ISceneNode parent)
    {
        var root = parent.AddRect("BestReward").High(432);
        var showcase = root.AddRect("Showcase").Sized(348).Offset(0, 42);
        showcase.AddFlare(720, Palette.Gold.WithAlpha(0.7f));
        // The icon starts out empty, and ChestsPopupView sets it each time the popup is linked.
        var icon = showcase.AddImage("Icon", null).PassingPointer();
        root.AddBox("Tag", Palette.Gold, RoundedBox.Pill).WithShadow(Palette.Orange, drop: 6).High(72).FitWidth().At(Anchor.Bottom)
            .AsRow(padding: new Insets(48, 0)).AddLabel("Label", "Chests.BestReward", TypeSize.Body, Palette.Ink);
        return root.Add(new BestRewardView(icon));
    }

    private static ChestContentView AddCard(ISceneNode row, int idx, RenderTexture picture)
    {
        var card = row.AddRect($"Chest{idx + 1}").Sized(SlotWidth, CardHeight);
        card.AddRewardCard("Card", Paints[idx]).Inset(12, 0);
        var flare = card.AddIcon("Flare", 420, Palette.Gold);

        // The cards' shares of the picture touch, so that sparkles fly on unbroken from one to the next.
        var share = new Rect((float)idx / Paints.Length, 0, 1f / Paints.Length, 1);
        // Card 1, for example, shows the picture from one third to two thirds of its width. The
        // picture is 180 higher than the card and starts at its bottom, so an open lid and the
        // sparkles can rise above the card. It lets the pointer through, because the card itself
        // takes the tap.
        card.AddChild("Picture", new RawImage(picture) { Crop = share }).AlongBottom(PictureHeight).PassingPointer();

        // Both kinds of reward sit in one rect, so that ChestContentView can scale and move
        // whichever is shown.
        var inside = card.AddRect("Inside");
        var skinIcon = inside.AddImage("SkinReward", null).Sized(264).PassingPointer();
        var coins = inside.AddColumn("CoinReward");
        coins.AddIcon(RewardKit.CoinPile, 228);
        var amount = coins.AddLabel("Amount", null, TypeSize.Heading, Palette.Ink).High(84);

        return card.Add(new ChestContentView
        {
            Flare = flare,
            SkinRewardView = skinIcon.Object.Add(new SkinRewardView(skinIcon)),
            CoinReward = coins.Object.Add(new CoinRewardView(amount)),
            RewardedButton = card.AddVideoButton($"OpenChest{idx + 1}", "Chests.OpenWithAdLabel", height: 114)
                .Wide(288).At(Anchor.Bottom, 0, -72),
            Inside = inside.Rect,
        });
    }
}
