using System.Text.Json;

namespace Pelmora.LocalServices;

/// <summary>Identifiers that are drawn at random for each install, so that none says anything about the hardware.</summary>
internal sealed class Identifiers(DataFiles files)
{
    private const string FileName = "identifiers.json";

    private Dictionary<string, Guid>? _known;

    public string Get(string purpose)
    {
        _known ??= files.ReadJsonOrWarn<Dictionary<string, Guid>>(FileName) ?? [];
        if (_known.TryAdd(purpose, Guid.NewGuid())) files.TryWrite(FileName, Write);
        return _known[purpose].ToString();
    }

    private void Write(string path)
    {
        using var file = RegularFile.OpenToWrite(path);
        file.SetLength(0);
        JsonSerializer.Serialize(file, _known);
    }
}
