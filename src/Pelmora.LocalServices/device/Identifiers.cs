using System.Text.Json;

namespace Pelmora.LocalServices;

/// <summary>
/// Identifiers that are drawn at random for each install, so that none says anything about the hardware. One is written only once
/// the player has granted a purpose that uses it; until then it lives only in memory, and a later run draws another.
/// </summary>
internal sealed class Identifiers(DataFiles files)
{
    private const string FileName = "identifiers.json";

    private readonly Dictionary<string, (Guid Id, ConsentPurposes UsedFor)> _unkept = [];
    private Dictionary<string, Guid>? _kept;
    private ConsentPurposes _granted;

    /// <summary>What the file holds, or is to hold.</summary>
    private Dictionary<string, Guid> Kept => _kept ??= files.ReadJsonOrWarn<Dictionary<string, Guid>>(FileName) ?? [];

    /// <param name="name">What the identifier is for.</param>
    /// <param name="usedFor">The purposes that use it, one of which must be granted before it is written.</param>
    public string Get(string name, ConsentPurposes usedFor)
    {
        if (Kept.TryGetValue(name, out var kept)) return kept.ToString();

        if (!_unkept.TryGetValue(name, out var drawn)) _unkept[name] = drawn = (Guid.NewGuid(), usedFor);
        KeepGranted();
        return drawn.Id.ToString();
    }

    /// <summary>
    /// From now on an identifier that a granted purpose uses is written as soon as it is drawn, and those drawn before at once.
    /// </summary>
    public void Keep(ConsentPurposes granted)
    {
        _granted = granted;
        KeepGranted();
    }

    private void KeepGranted()
    {
        var granted = _unkept.Where(pair => (pair.Value.UsedFor & _granted) != 0).ToArray();
        if (granted.Length == 0) return;

        foreach (var (name, drawn) in granted) Kept[name] = drawn.Id;
        if (!files.TryWrite(FileName, WriteTo)) return;

        foreach (var (name, _) in granted) _unkept.Remove(name);
    }

    private void WriteTo(string path)
    {
        using var file = RegularFile.OpenToWrite(path);
        file.SetLength(0);
        JsonSerializer.Serialize(file, Kept);
    }
}
