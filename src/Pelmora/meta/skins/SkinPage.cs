namespace Corvane.Meta;

/// <summary>One page of the skin screen: the text key of its title, its skin type and its skins.</summary>
public readonly record struct SkinPage(string LocalizedName, string Type, SkinsOnPage Skins);

/// <summary>The skins of a page, in the order shown.</summary>
public readonly record struct SkinsOnPage(string[] SkinIds);

/// <summary>The pages of the skin screen, in order.</summary>
public sealed class SkinPageList : List<SkinPage>;

/// <summary>The cell that shows skins of one unlock type.</summary>
public readonly record struct SkinScreenViewConfig(SkinUnlockType Type, ObjectTemplate View);
