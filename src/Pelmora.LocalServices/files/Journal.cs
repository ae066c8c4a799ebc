using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmora.LocalServices;

/// <summary>What one service would have sent, as JSON lines under analytics/. A full file loses its older half.</summary>
internal sealed class Journal(DataFiles files, string service)
{
    public const int LargestFile = 512 << 10;

    private static readonly JsonSerializerOptions Form = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Lock _lock = new();

    // Kept while the journal is on, because crashes are reported from any thread and after the host has gone.
    private IClock? _clock;

    /// <summary>Nothing is written while it is off. It switches itself off when its file cannot be written.</summary>
    public bool IsOn
    {
        get => _clock is not null;
        set => _clock = value ? Time.Clock : null;
    }

    public void Write(string kind, string name, params IEnumerable<EventParameter> parameters)
    {
        if (_clock is not { } clock) return;

        var values = new OrderedDictionary<string, object>();
        foreach (var parameter in parameters) values[parameter.Name] = parameter.Value;
        var line = JsonSerializer.Serialize(new { Time = clock.UtcNow, Kind = kind, Name = name, Parameters = values }, Form);

        lock (_lock)
        {
            if (!files.TryWrite($"analytics/{service}.jsonl", path => Append(path, line))) _clock = null;
        }
    }

    private static void Append(string path, string line)
    {
        using var file = RegularFile.OpenToWrite(path);
        file.Write(Encoding.UTF8.GetBytes(line + "\n"));
        if (file.Length <= LargestFile) return;

        var newerHalf = new byte[LargestFile / 2];
        file.Position = file.Length - newerHalf.Length;
        file.ReadExactly(newerHalf);
        var kept = newerHalf.AsSpan((newerHalf.AsSpan().IndexOf((byte)'\n') + 1)..);
        file.Position = 0;
        file.Write(kept);
        file.SetLength(kept.Length);
    }
}
