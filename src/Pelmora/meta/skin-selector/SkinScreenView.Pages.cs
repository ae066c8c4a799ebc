/*
 * Keeps the selector's pages, each with a tab, a scrolling view and the cells of its skins, and
 * moves between them. RenderPages makes the tabs and empty views, RenderGrid fills a page once,
 * and SetPage switches to a page and slides the old one out. A page's buttons and its need for the
 * coin balance are gathered from its skins' unlock types while its grid is filled, so the grid
 * must exist before the page is set. ResetState empties the shared list and index, and has to come
 * before the next RenderPages.
 */
namespace Corvane.Meta;

// The pages: built anew at every opening, and turned by arrow, tab or flick. Only the first page's grid is built in the frame that
// opens the screen, which would otherwise take as long as three frames do; the others follow, one a frame.
public sealed partial class SkinScreenView : IFrameStep
{
    private const float InsetWithoutButtons = 100;
    private const int CrowdedRows = 5;
    private const float CrowdedSpacing = 10;

    private readonly List<Page> _pages = [];
    private int _page;
    private Sequence? _changePageSequence;

    [Flags]
    private enum SkinPageButtons { None = 0, RewardedMoney = 1, UnlockRandomMoney = 2, UnlockRandomRewarded = 4 }

    public required UiLabel Title { get; init; }
    public required CanvasGroup MoneyPool { get; init; }
    public required UiButtonBase NextPageButton { get; init; }
    public required UiButtonBase LastPageButton { get; init; }
    public required SceneObject Pager { get; init; }
    public required CanvasRect PageContainer { get; init; }
    public required CanvasRect BottomContainer { get; init; }
    public required Color ActiveTabColor { get; init; }
    public required Color InactiveTabColor { get; init; }
    public int Columns { get; init; } = 3;

    private Page CurrentPage => _pages[_page];

    /// <summary>
    /// Positions count in widths of the parent: 0 is in place, 1 is one width to the right, -1 one
    /// to the left. Only the horizontal anchors change.
    /// </summary>
    private static void MoveTo(CanvasRect rect, float left) =>
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.WithElement(0, left), rect.AnchorMax.WithElement(0, left + 1));

    private void ResetState()
    {
        // Killed first, because the slide's OnKill callback still touches the old page's view,
        // which is destroyed below.
        _changePageSequence?.Kill();
        foreach (var page in _pages)
        {
            foreach (var cell in page.Cells.Values) cell.Unlink();
            page.View.Inactive().Object.Destroy();
            page.Tab.Button.Inactive().Object.Destroy();
        }

        _pages.Clear();
        _page = 0;
    }

    private void RenderPages()
    {
        foreach (var (index, data) in Contexts.config.skinsConfig.value.SkinPages.Index())
        {
            // Ids without an entity are dropped and repeated ones kept once. A second cell for the
            // same id would replace the first in Cells, and ResetState would then never unlink the
            // first.
            var skins = data.Skins.SkinIds.Select(id => Game.GetEntityWithSkinId(id)).OfType<GameEntity>().Distinct().ToList();
            var tab = SkinScreenTemplate.AddTab(Pager, $"Tab{index + 1}", skins.FirstOrDefault()?.skinData.Value.Icon);
            var page = new Page(data, SkinScreenTemplate.AddPage(PageContainer), tab, skins);
            page.View.Object.IsActive = index == 0;
            // The current index is read when the flick happens, not when the page is made. A flick
            // beyond either end is ignored by TurnTo.
            page.View.OnScroll += forward => TurnTo(_page + (forward ? 1 : -1));
            _pages.Add(page);
        }

        RenderGrid(_pages[0]);
    }

    public void OnFrame()
    {
        if (_pages.Find(static page => !page.IsBuilt) is { } next) RenderGrid(next);
    }

    private void RenderGrid(Page page)
    {
        if (page.IsBuilt) return;
        // Set before the cells are made, so that a grid whose building fails partway is not
        // started again by the next frame, which would double its rows.
        page.IsBuilt = true;

        var skins = page.Skins;
        foreach (var skinsOfRow in skins.Chunk(Columns))
        {
            var row = SkinScreenTemplate.AddCellRow(page.View.Rows);
            foreach (var skin in skinsOfRow) AddSkin(page, skin, row.Object);
        }

        // Whole division: with 3 columns this holds for 15 to 17 skins. It comes after the loop
        // because HasButtons is known only once the cells have been added.
        if (skins.Count / Columns == CrowdedRows && page.HasButtons) page.View.Rows.Spacing = CrowdedSpacing;
    }

    private void AddSkin(Page page, GameEntity skin, SceneObject row)
    {
        var unlockType = skin.skinUnlockType.Value;
        // A skin whose type yields no view is logged and skipped before it can add buttons, and
        // the rest of the page is still built.
        if (Array.Find(Contexts.config.skin.SelectionTemplates, entry => entry.Type == unlockType).View is not { } template)
        {
            Log.Error($"The skin \"{skin.skinId.Value}\" is not shown: there is no cell for the unlock type {unlockType}.");
            return;
        }

        var cell = page.Cells[skin.skinId.Value] = template.Instantiate(row).Get<SkinSelectionBase>();
        cell.Link(Contexts, skin);

        page.ShowsCurrency |= unlockType is SkinUnlockType.Money or SkinUnlockType.Buy;
        // Flags add up over the page: Money skins give 1 + 2 = 3, and a RewardedRandom skin among
        // them makes it 7. Buy skins show the balance but bring no button.
        page.Buttons |= unlockType switch
        {
            SkinUnlockType.Money => SkinPageButtons.RewardedMoney | SkinPageButtons.UnlockRandomMoney,
            SkinUnlockType.RewardedRandom => SkinPageButtons.UnlockRandomRewarded,
            _ => SkinPageButtons.None,
        };
    }

    private void TurnTo(int page)
    {
        if (page != _page && page >= 0 && page < _pages.Count) SetPage(page, initial: false);
    }

    private void SetPage(int index, bool initial)
    {
        // Ends a slide that is still running. When the player turns from page 0 to 1 and straight
        // back, its closing callback would otherwise hide page 0 as it comes in again.
        _changePageSequence?.Complete();
        var (old, isForward) = (CurrentPage, index > _page);
        _page = index;
        var page = CurrentPage;
        // The page may be reached before OnFrame has got to it, and its flags are read below.
        RenderGrid(page);

        UpdatePagination();
        UpdateSkinCost();
        CheckButtonState();
        Title.Text = Contexts.app.localization.value[page.Data.LocalizedName];

        // A slide to a page without buttons leaves the bar one width off to the side.
        MoveTo(BottomContainer, 0);
        // The room for the buttons is kept while either page has them; the end of the slide
        // settles it for the new page alone.
        UpdateContainerSize(showsButtons: old.HasButtons || page.HasButtons);
        GetMoneyThroughAdsButton.Object.IsActive = page.Buttons.HasFlag(SkinPageButtons.RewardedMoney);
        UnlockRandomMoneyButton.Object.IsActive = page.Buttons.HasFlag(SkinPageButtons.UnlockRandomMoney);
        UnlockRandomRewardedButton.Object.IsActive = page.Buttons.HasFlag(SkinPageButtons.UnlockRandomRewarded);

        // At the opening the old and new page are the same, so nothing slides and the balance is
        // set at once.
        if (initial) MoneyPool.Alpha = page.ShowsCurrency ? 1 : 0;
        else Slide(old, page, side: isForward ? 1 : -1);
    }

    /// <param name="side">Where the new page comes from: 1 is the right, -1 the left.</param>
    private void Slide(Page old, Page page, int side)
    {
        var (duration, ease) = (Contexts.config.theme.ScreenAnimationDuration, Contexts.config.theme.ScreenAnimationEase);
        // Hangs on the kill, not on completion, so that the old page is also hidden when
        // ResetState cuts the slide short.
        var sequence = _changePageSequence = Tween.Sequence().OwnedBy(Object).OnKill(() =>
        {
            old.View.Object.IsActive = false;
            UpdateContainerSize(page.HasButtons);
        });

        page.View.Object.IsActive = true;
        Move(old.View.Rect, from: 0, to: -side);
        Move(page.View.Rect, from: side, to: 0);
        // The bar moves only when one of the two pages has buttons. If both do, it stays at 0,
        // where SetPage put it.
        if (page.HasButtons && !old.HasButtons) Move(BottomContainer, from: side, to: 0);
        if (old.HasButtons && !page.HasButtons) Move(BottomContainer, from: 0, to: -side);
        sequence.Join(MoneyPool.TweenAlpha(page.ShowsCurrency ? 1 : 0, duration).WithEase(ease));

        void Move(CanvasRect rect, float from, float to)
        {
            MoveTo(rect, from);
            sequence.Join(rect.TweenAnchors(Axis.X, to, duration).WithEase(ease));
        }
    }

    private void UpdatePagination()
    {
        NextPageButton.Object.IsActive = _page < _pages.Count - 1;
        LastPageButton.Object.IsActive = _page > 0;
        foreach (var page in _pages) page.Tab.Image.Color = page == CurrentPage ? ActiveTabColor : InactiveTabColor;
    }

    private void UpdateContainerSize(bool showsButtons)
    {
        BottomContainer.Object.IsActive = showsButtons;
        PageContainer.Inset(bottom: showsButtons ? BottomContainer.Height : InsetWithoutButtons);
    }

    private sealed class Page(SkinPage data, SkinScreenPageView view, (UiButtonBase Button, Graphic Image) tab, List<GameEntity> skins)
    {
        public SkinPage Data => data;
        public SkinScreenPageView View => view;
        public (UiButtonBase Button, Graphic Image) Tab => tab;
        public List<GameEntity> Skins => skins;

        /// <summary>Whether its grid of cells has been built.</summary>
        public bool IsBuilt { get; set; }

        /// <summary>By skin id, in the order shown.</summary>
        public OrderedDictionary<string, SkinSelectionBase> Cells { get; } = [];

        /// <summary>
        /// Filled by AddSkin, so this, HasButtons and ShowsCurrency are final only once the grid
        /// has been built.
        /// </summary>
        public SkinPageButtons Buttons { get; set; }
        public bool HasButtons => Buttons != SkinPageButtons.None;
        public bool ShowsCurrency { get; set; }
    }
}
