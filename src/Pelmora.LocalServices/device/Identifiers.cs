using System.Text.Json;

namespace Pelmora.LocalServices;

/// <summary>
/// Identifiers that are drawn at random for each install, so that none says anything about the hardware. Those drawn before the
/// player has answered the consent question live only in memory: nothing is written for a player who is still being asked.
/// </summary>
internal sealed class Identifiers(DataFiles files)
{
    private const string FileName = "identifiers.json";

    private Dictionary<string, Guid>? _known;
    private bool _isKept;
    private bool _hasUnkept;

    public string Get(string purpose)
    {
        _known ??= files.ReadJsonOrWarn<Dictionary<string, Guid>>(FileName) ?? [];
        if (_known.TryAdd(purpose, Guid.NewGuid()))
        {
            _hasUnkept = true;
            if (_isKept) Write();
        }

        return _known[purpose].ToString();
    }

    /// <summary>From now on every identifier is stored as soon as it is drawn, and those drawn before are stored at once.</summary>
    public void Keep()
    {
        _isKept = true;
        if (_hasUnkept) Write();
    }

    private void Write()
    {
        if (files.TryWrite(FileName, WriteTo)) _hasUnkept = false;
    }

    private void WriteTo(string path)
    {
        using var file = RegularFile.OpenToWrite(path);
        file.SetLength(0);
        JsonSerializer.Serialize(file, _known);
    }
}
