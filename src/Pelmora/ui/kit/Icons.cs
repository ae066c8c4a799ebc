/*
 * Names sprites for the code that builds the UI, such as AddButton and AddIconButton, which pass
 * them on as plain strings. A constant can be renamed with its uses, but its value has to go on
 * matching the sprite, and the compiler can't check that.
 */
namespace Corvane.Ui;

/// <summary>The sprite names of the icon family. All but the first two are white, to be tinted.</summary>
public static class Icons
{
    public const string Coin = "Coin";
    public const string GoldStar = "GoldStar";

    /// <summary>
    /// From here on a value is "Icon" plus the constant's name, so Back gives "IconBack".
    /// </summary>
    public const string Back = "IconBack";
    public const string Calendar = "IconCalendar";
    public const string Chart = "IconChart";
    public const string Check = "IconCheck";
    public const string Clock = "IconClock";
    public const string Close = "IconClose";
    public const string Dice = "IconDice";
    public const string Down = "IconDown";
    public const string Flag = "IconFlag";
    public const string Gift = "IconGift";
    public const string Hammer = "IconHammer";
    public const string Heart = "IconHeart";
    public const string Hint = "IconHint";
    public const string Info = "IconInfo";
    public const string Island = "IconIsland";
    public const string Left = "IconLeft";
    public const string Lock = "IconLock";
    /// <summary>
    /// Stands on the send button of both data-request forms.
    /// </summary>
    public const string Mail = "IconMail";
    public const string Offline = "IconOffline";
    public const string Pause = "IconPause";
    public const string Photo = "IconPhoto";
    public const string Play = "IconPlay";
    public const string Plus = "IconPlus";
    public const string Restart = "IconRestart";
    public const string Right = "IconRight";
    public const string Settings = "IconSettings";
    public const string Shield = "IconShield";
    public const string Shirt = "IconShirt";
    public const string Skip = "IconSkip";
    public const string Sink = "IconSink";
    public const string Sound = "IconSound";
    /// <summary>
    /// A sprite apart from GoldStar: this one takes a tint, that one has its own colours.
    /// </summary>
    public const string Star = "IconStar";
    public const string Up = "IconUp";
    public const string Vibration = "IconVibration";
    /// <summary>
    /// AddVideoButton puts this on its buttons, so a new picture here changes them together.
    /// </summary>
    public const string Video = "IconVideo";
    public const string Warning = "IconWarning";
}
