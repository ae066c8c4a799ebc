/*
 * Checks how screens and popups stack, cover one another, answer the back key and leave. The test
 * framework creates a new instance of the class for each test case, so the game in the field is
 * fresh each time and Dispose ends it. Tests create views from the small templates that
 * AddTemplates registers, mostly through Open, which lets half a second pass so that a view has
 * settled before the next step. Results are read from the stack of one category, from
 * modalHistory, which spans the categories, and from the registered back actions.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class ModalTests : IDisposable
{
    /// <summary>
    /// AddTemplates has to be static, because a field initializer cannot use instance members.
    /// </summary>
    private readonly HeadlessGame _game = new(new GameOptions { Games = () => [], Content = AddTemplates });

    private GameContext Game => _game.Contexts.game;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APopupOpenedUnderAnotherIsResumedAndTheBackKeyClosesThemFromTheTop()
    {
        var screen = Open(Game.CreateGameScreen("Page", isPooled: false));
        // The older popup is not passed through Open, so the newer one arrives before any frame
        // has run for it. It is suspended and stays in its stack, but modalHistory lists only the
        // screen and the newer popup.
        var older = Game.CreateGamePopup("Closable", isPooled: false);
        var newer = Open(Game.CreateAppPopup("Closable", isPooled: false));
        Assert.Equal((ModalState.Suspend, false), (older.modalState.Value, older.isTopModal));
        Assert.Equal([screen, newer], Game.modalHistory.Value);

        GoBack();
        Assert.Equal([older], Stack(ModalCategory.Popup));
        Assert.Equal(ModalState.Resume, older.modalState.Value);

        GoBack();
        Assert.Empty(Stack(ModalCategory.Popup));
        Assert.Equal([screen], Game.modalHistory.Value);

        // The third press closes the screen itself, after which no back action may be left
        // registered.
        GoBack();
        Assert.False(ModalService.Instance.HasAnyModalUi());
        Assert.Empty(_game.Contexts.app.goBackActions.Value);
    }

    /// <summary>The back key never acts on what another view covers.</summary>
    [Theory]
    [InlineData(ModalCategory.Popup, "Stubborn")]
    [InlineData(ModalCategory.Screen, "DeadEnd")]
    public void AViewWithoutAWayBackSwallowsTheBackKey(ModalCategory category, string name)
    {
        var screen = Open(Game.CreateGameScreen("Page", isPooled: false));
        // The page underneath could go back, so an unchanged history shows that the key neither
        // closed the covering view nor reached through to the page.
        var view = Open(Game.CreateModalCanvasView(name, Game.gameCanvasEntity!.view.Value, category, isPooled: false));

        GoBack();

        Assert.Equal([screen, view], Game.modalHistory.Value);
    }

    [Fact]
    public void PopupsClosedUnderTheTopOrBeforeTheyOpenLeaveNothingBehind()
    {
        var lower = Open(Game.CreateGamePopup("Closable", isPooled: false));
        var top = Open(Game.CreateGamePopup("Stubborn", isPooled: false));

        lower.isDestroyed = true;
        // This popup is marked destroyed in the same frame that creates it, while the one above it
        // in the code was fully open but covered. Neither may leave an entry, a scene object or a
        // back action.
        Game.CreateGamePopup("Closable", isPooled: false).isDestroyed = true;
        _game.RunSeconds(1);

        Assert.Equal([top], Stack(ModalCategory.Popup));
        Assert.DoesNotContain(Scenes.AllObjects, node => node.Name == "Closable");
        // The one action left belongs to the top popup, which registers one although it cannot be
        // closed.
        Assert.Single(_game.Contexts.app.goBackActions.Value);
    }

    [Fact]
    public void AnEntityDestroyedOutrightLeavesItsStackInTheNextFrame()
    {
        var lower = Open(Game.CreateGamePopup("Closable", isPooled: false));

        // Destroy removes the entity at once, without the isDestroyed flag that the other tests
        // set, so the stack has to drop it by itself and make the lower popup the top one.
        Open(Game.CreateGamePopup("Stubborn", isPooled: false)).Destroy();
        _game.RunFrames(2);

        Assert.Equal([lower], Stack(ModalCategory.Popup));
        Assert.Equal([lower], Game.modalHistory.Value);
        Assert.True(lower.isTopModal);
    }

    [Fact]
    public void APooledPopupComesBackAsTheSameObjectAndStillCloses()
    {
        var first = Open(Game.CreateGamePopup("Closable", isPooled: true)).view.Value;
        _game.Tap("Close");
        // The popup needs time to close and return to its pool before it is asked for again. The
        // second tap on Close then shows that the reused object still answers.
        _game.RunSeconds(1);

        Assert.Same(first, Open(Game.CreateGamePopup("Closable", isPooled: true)).view.Value);
        _game.Tap("Close");
        Assert.False(ModalService.Instance.HasPopup<ModalUiPopup>());
    }

    [Fact]
    public void EachDimmerCoversWhatLiesUnderItsPopupsOnEitherCanvas()
    {
        // The screen lies on the app canvas and the popup on the game canvas, yet the popup's
        // dimmer must cover the screen's Back button.
        Open(Game.CreateAppScreen("Page", isPooled: false));
        Open(Game.CreateGamePopup("Closable", isPooled: false));
        Assert.Equal((false, true), (_game.CanTap("Back"), _game.CanTap("Close")));

        var modal = Open(Game.CreateModalPopup("Stubborn", isPooled: false));
        Assert.False(_game.CanTap("Close"));
        // Stubborn has no close button to tap, so its panel is tested for reach directly.
        Assert.True(_game.Host.CanReach(modal.view.Value.sceneObject.Get<UiPopup>().Popup!));

        modal.isDestroyed = true;
        // The order counts: Back can be reached only once the popup over it has closed.
        _game.Tap(["Close", "Back"]);
        Assert.False(ModalService.Instance.HasAnyModalUi());
    }

    [Fact]
    public void AnyOpenScreenHidesTheHudAndAPlainViewCanBeClosedByItsClass()
    {
        Open(Game.CreateGameCanvasView("Hud", isPooled: true));
        Open(Game.CreateAppScreen("Plain", isPooled: true));
        Assert.False(_game.Shows("Hud"));

        ModalService.Instance.CloseModal<EngineView>();
        _game.RunFrames();
        Assert.True(_game.Shows("Hud"));

        // A blocker can be any object, here the test itself. With one in the list the HUD hides
        // although no screen is open.
        Game.ReplaceDefaultGameUiBlockers([this]);
        _game.RunFrames();
        Assert.False(_game.Shows("Hud"));
    }

    [Fact]
    public void ACancelableWaitBlocksEverythingAndOffersAWayOutAfterSevenSeconds()
    {
        var screen = Open(Game.CreateGameScreen("Page", isPooled: false));
        var app = _game.Contexts.app;
        // Setting the flag creates the entity that the next line marks, so it must come first.
        app.isAsyncLoading = true;
        app.asyncLoadingEntity!.isAsyncLoadingFadeIn = app.asyncLoadingEntity.isCancelable = true;
        _game.RunFrames();
        Assert.False(_game.CanTap("Back"));

        _game.PressBack();
        // The button is still missing at 6.8 seconds, just short of its seven. The back key
        // pressed before must not have closed the page.
        _game.RunSeconds(6.8f);
        Assert.Equal([screen], Stack(ModalCategory.Screen));
        Assert.False(_game.Shows("CancelLoading"));

        _game.Tap("CancelLoading");
        _game.RunFrames();
        Assert.False(app.isAsyncLoading || _game.Shows("AsyncLoading"));

        // This wait is not marked cancelable, so even nine seconds bring no button, and nothing
        // carries over from the wait before.
        app.isAsyncLoading = true;
        _game.RunSeconds(9);
        Assert.Equal((true, false), (_game.Shows("AsyncLoading"), _game.Shows("CancelLoading")));
    }

    [Fact]
    public void AWaitThatBeginsAsAnotherEndsHasExactlyOneOverlay()
    {
        var app = _game.Contexts.app;
        app.isAsyncLoading = true;
        _game.RunFrames();

        // The flag goes off and on with no frame between, so the old overlay's end and the new
        // one's start meet in the same frame.
        app.isAsyncLoading = false;
        app.isAsyncLoading = true;
        _game.RunFrames(3);
        Assert.Single(_game.All<AsyncLoadingView>());

        app.isAsyncLoading = false;
        _game.RunFrames();
        Assert.Empty(_game.All<AsyncLoadingView>());
        Assert.Empty(app.goBackActions.Value);
    }

    /// <summary>
    /// Closable and Page offer a way out, Stubborn and DeadEnd do not. Plain and Hud carry no modal
    /// component of their own, so they stand for ordinary views.
    /// </summary>
    private static void AddTemplates(ResourceCatalog catalog)
    {
        catalog.AddTemplate("Page", () => new ScreenFrame(null).Finish(new ModalUiScreen()));
        catalog.AddTemplate("Closable", () => new PopupFrame(null, canClose: true).Finish(new ModalUiPopup()));
        catalog.AddTemplate("Stubborn", () => new PopupFrame(null).Finish(new ModalUiPopup()));
        catalog.AddTemplate("DeadEnd", () => new ScreenFrame(null, canGoBack: false).Finish(new ModalUiScreen()));
        catalog.AddTemplate("Plain", () => new SceneObject("Plain").With(new EngineView()));
        catalog.AddTemplate("Hud", () => new SceneObject("Hud").With(new DefaultGameUiView()));
    }

    private List<GameEntity> Stack(ModalCategory category) => _game.Contexts.app.GetModalStack(category);

    /// <summary>
    /// Returns the entity it was given, so that a test can create, settle and keep a view in one
    /// expression.
    /// </summary>
    private GameEntity Open(GameEntity entity)
    {
        _game.RunSeconds(0.5f);
        return entity;
    }

    private void GoBack()
    {
        _game.PressBack();
        _game.RunSeconds(0.5f);
    }
}
