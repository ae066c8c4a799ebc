using System.Diagnostics;
using System.Text.RegularExpressions;
using Corvane.Desktop;
using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>
/// Damage to the data folder, to its disk and to a shipped level, one row at a time: a seed draws every part of the damage at random,
/// and a named row sets the parts that it is about. Whatever is damaged, nothing hangs or throws, the menu comes up, what is not
/// damaged is kept, the player wins the next board, and it is saved.
/// </summary>
public sealed partial class BadDataTests
{
    private const int Seeds = 60;
    private const string CompletedLevels = $"Pelmora.{CompletedLevelsUserDataSystem.Name}";
    private const string Coins = "Game.Currency";
    private const string HighestLevel = $"Pelmora.{HighestLevelUserDataSystem.Name}";
    private const string PreferencesFile = "preferences.json";
    private static readonly string[] OtherFiles = ["remote-config.json", "ads.json", "identifiers.json", "inbox/a.link", "inbox/a.json"];

    private static readonly object[] BadValues =
        ["%\u0001 garbage", "", "null", "{}", "[null]", "-1", "99999999999999999999", -1, 0, int.MinValue, int.MaxValue];

    private static readonly string[] WrongKinds = ["1.5", "true", "1e20", "null", "[3]", "{}", "9999999999", "\"\\ud800\""];
    private static readonly string[] BadJsonValues = ["null", "-1", "0", "2147483647", "1e99", "\"text\"", "[]", "{}"];

    private static readonly Lazy<PreferenceStore> Played = new(PlayForAWhile);

    private static readonly Dictionary<string, Damage> Named = new()
    {
        ["preferences.json is a pipe"] = new() { Preferences = Entry.Pipe },
        ["preferences.json and its copy are folders"] =
            new() { Preferences = Entry.Folder, Backup = Entry.Folder, HasFoldersInTheWay = true },
        ["remote-config.json leads to an endless device"] = new() { Files = { ["remote-config.json"] = Entry.EndlessDevice } },
        ["every other file is a pipe"] = new() { Files = OtherFiles.ToDictionary(name => name, _ => Entry.Pipe) },
        ["one value of each wrong kind"] = new() { WrongKindShare = 1 },
        ["one value of the wrong kind, without a last good copy"] = new() { WrongKindShare = 0.3f, Backup = Entry.Absent },
        ["folders in the way of every save"] = new() { Backup = Entry.Absent, HasFoldersInTheWay = true },
        ["the level cannot be read"] = new() { IsLevelUnreadable = true },
        ["the level has no button"] = new() { LevelChange = level => level.ButtonData.Clear() },
        ["the level has no hole that takes a block"] = new() { LevelChange = level => level.ConsumerData.ForEach(hole => hole.Amount = 0) },
        ["the level has a block far off the grid"] =
            new() { LevelChange = level => level.PushablesData.Add(new(new(1_000_000_000, 1, 0))) },
        ["the disk is full"] = new() { Disk = DiskState.Full },
        ["the disk is read-only"] = new() { Disk = DiskState.ReadOnly },
        ["counts and levels out of their range"] = new() { OutOfRange = [-7, int.MaxValue] },
        ["a level above the highest"] = new() { OutOfRange = [LevelDynamicLinkProcessor.MaxLevel + 1, 3] },
        ["a balance below nothing"] = new() { OutOfRange = [3, -500] },
        ["times yet to come"] = new() { HasTimesToCome = true },
        ["a link back to an early level"] = new() { Link = "2" },
        ["a link to a level below nothing"] = new() { Link = "-5" },
    };

    private enum Entry { Fine, Absent, CutShort, Pipe, EndlessDevice, Folder, Huge }

    private enum DiskState { Roomy, Full, ReadOnly }

    public static TheoryData<string> Damages()
    {
        var rows = new TheoryData<string>();
        foreach (var seed in Enumerable.Range(0, Seeds)) rows.Add($"seed {seed}");
        foreach (var (name, damage) in Named.Where(row => row.Value.Disk == DiskState.Roomy)) rows.Add(name);
        return rows;
    }

    public static TheoryData<string> DiskDamages() => [.. Named.Where(row => row.Value.Disk != DiskState.Roomy).Select(row => row.Key)];

    [Theory]
    [MemberData(nameof(Damages))]
    public void WhateverIsDamagedThePlayerGoesOnWithTheRestOfTheProgress(string row) => GoOnAfter(row);

    /// <summary>The rows that need a small disk of their own, which only a run with the right to mount one can make.</summary>
    [SmallDiskTheory]
    [MemberData(nameof(DiskDamages))]
    public void WhateverIsDamagedOnAFullOrReadOnlyDiskThePlayerGoesOnWithTheProgress(string row) => GoOnAfter(row);

    private static void GoOnAfter(string row)
    {
        var saved = Played.Value;
        var random = new RandomService(row.StartsWith("seed ", StringComparison.Ordinal) ? int.Parse(row[5..]) : row.Length);
        var damage = Named.GetValueOrDefault(row) ?? Damage.Draw(random);

        using var disk = damage.Disk == DiskState.Roomy ? null : new SmallDisk();
        using var scratch = new ScratchFolder();
        var folder = disk?.Root ?? scratch.Root;
        var expected = damage.Lay(folder, saved, random);
        using var pipes = new PipeWatch(folder);

        var isLevelDamaged = (damage.IsLevelUnreadable || damage.LevelChange is not null) && expected.ContainsKey(CompletedLevels);
        var levelName = LevelFile.NameOf(expected.GetValueOrDefault(CompletedLevels));
        var level = PelmoraApp.CreateResources().Get<TextResource>(levelName).Text;
        if (isLevelDamaged && damage.IsLevelUnreadable) level = level[..random.Int(level.TrimEnd().Length - 1)];
        if (isLevelDamaged && damage.LevelChange is { } change) level = Changed(level, change);
        if (isLevelDamaged) expected[CompletedLevels]++;

        disk?.MakeReadOnlyIf(damage.Disk == DiskState.ReadOnly);
        using var game = new HeadlessGame(new GameOptions
        {
            IsOnDisk = true,
            DataFolder = folder,
            DebugOptions = false,
            Content = catalog => catalog.Add(levelName, () => new TextResource(level)),
            ExpectedErrors = [""],
        });
        if (damage.Disk == DiskState.ReadOnly) AssertThePlayerIsToldOnce(game);
        game.RunSeconds(3);

        // A time that gates a reward and lies ahead, as a clock set forward and back leaves it, is taken as now.
        var now = game.Clock.UtcNow;
        Assert.All(game.Contexts.game.GetGroup(GameMatcher.IdleLastCollected), area => Assert.True(area.idleLastCollected.Value <= now));
        Assert.All(game.Contexts.game.GetGroup(GameMatcher.DailyGoalInfo), goal =>
            Assert.True(goal.dailyGoalInfo.StartTime <= game.Clock.Now));
        Assert.True(game.Contexts.app.lastSessionStart.Value <= now);

        AssertNothingWasThrown();
        Assert.True(game.CanTap("Play"), string.Join(" | ", game.Texts));
        foreach (var (key, value) in expected) Assert.Equal((key, value), (key, game.Preferences.GetInt(key)));

        game.Tap("Daily");
        game.RunSeconds(2);
        game.FindTheWayToTheBoard();

        // On the board, the level's timer has the progress saved every few seconds, and each save meets a disk without room.
        if (damage.Disk == DiskState.Full)
        {
            disk!.Fill();
            AssertThePlayerIsToldOnce(game);

            // However little the game logs meanwhile, its log's last page fills up, and the disk takes a line only in part.
            for (var line = 0; line < 100 && game.StandardError.ToString() == ""; line++)
                Corvane.Engine.Log.Info($"Line {line} on a full disk");
        }

        var completed = LevelService.CompletedLevels;
        new ScriptedPlayer(game).Win(takesOffers: false);
        Assert.Equal(completed + 1, LevelService.CompletedLevels);
        disk?.MakeRoomIf(damage.Disk == DiskState.Full);
        game.Quit();
        AssertNothingWasThrown();

        Assert.False(pipes.HadToBeOpened, "A pipe held the game up.");
        if (damage.Disk != DiskState.ReadOnly)
        {
            var stored = PreferenceStore.FromJson(File.ReadAllBytes(Path.Combine(folder, PreferencesFile)), out _);
            Assert.Equal(completed + 1, stored.GetInt(CompletedLevels));
        }

        if (damage.Disk != DiskState.Roomy) AssertEveryLogLineIsWholeAndKept(game, folder);

        // A clear message about bad data is in order; an exception is not.
        void AssertNothingWasThrown() => Assert.All(game.Log.Errors.Take(5), error => Assert.DoesNotContain("   at ", error));
    }

    private static PreferenceStore PlayForAWhile()
    {
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = 13 });
        var player = new ScriptedPlayer(game);
        game.StartPlaying();
        for (var level = 0; level < 3; level++) player.Win(takesOffers: true);
        player.VisitTheIslands();
        player.SleepOnIt(isKilled: false);
        game.Quit();
        return game.Preferences;
    }

    private static void AssertThePlayerIsToldOnce(HeadlessGame game)
    {
        var title = game.Contexts.app.localization.value.SaveFailedTitle;
        game.RunUntil(() => game.Shows(title), awaited: "the notice that progress cannot be saved");
        game.RunUntil(() => !game.Shows(title), awaited: "the notice to leave");
        game.RunSeconds(10);
        Assert.False(game.Shows(title) || NotificationService.Instance.Manager.Scheduled.Any(notice => notice.Title == title));
    }

    /// <summary>The file holds whole lines alone, and what it could not take went to standard error.</summary>
    private static void AssertEveryLogLineIsWholeAndKept(HeadlessGame game, string folder)
    {
        var path = Path.Combine(folder, "log.txt");
        var written = File.Exists(path) ? File.ReadAllText(path) : "";
        var inFile = LogLine().Matches(written).Select(line => line.Groups["message"].Value).ToArray();
        var elsewhere = LogLine().Matches(game.StandardError.ToString()).Select(line => line.Groups["message"].Value);
        var messages = game.Log.Messages.Where(message => !message.Contains('\n')).ToArray();

        Assert.Equal(written.Length, LogLine().Matches(written).Sum(line => line.Length));
        Assert.All(inFile, line => Assert.Contains(line, messages));
        Assert.All(messages, message => Assert.Contains(message, inFile.Concat(elsewhere)));
    }

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} (Info|Warning|Error) +(?<message>[^\n]*)\n", RegexOptions.Multiline)]
    private static partial Regex LogLine();

    private static string Changed(string json, Action<LevelData> change)
    {
        var level = LevelFile.Parse(json, BoardRecords.GridSize)!;
        change(level);
        return LevelFile.ToJson(level);
    }

    /// <summary>Cuts the text short, or puts something else in the place of some of its numbers.</summary>
    private static string DamageJson(string json, RandomService random) => random.Bool(0.2f)
        ? json[..random.Int(json.Length)]
        : Regex.Replace(json, @"(?<=: )-?\d+", number => random.Bool(0.08f) ? random.Element(BadJsonValues) : number.Value);

    /// <summary>
    /// What is done to the data before a start. Another kind of damage is one more part here, drawn in <see cref="Draw"/>, laid out
    /// in <see cref="Lay"/> with what it must read as, and set alone by a named row.
    /// </summary>
    private sealed record Damage
    {
        public Entry Preferences { get; init; } = Entry.Fine;
        public Entry Backup { get; init; } = Entry.Fine;
        public Dictionary<string, Entry> Files { get; init; } = [];
        public float BadValueShare { get; init; }
        public float WrongKindShare { get; init; }
        public bool HasFoldersInTheWay { get; init; }
        public bool IsLevelUnreadable { get; init; }

        /// <summary>Leaves the level readable, but such that its board cannot be played.</summary>
        public Action<LevelData>? LevelChange { get; init; }
        public DiskState Disk { get; init; }

        /// <summary>Stored in place of the completed levels and the balance.</summary>
        public int[]? OutOfRange { get; init; }

        public bool HasTimesToCome { get; init; }

        /// <summary>The level of a link that waits in the inbox.</summary>
        public string? Link { get; init; }

        public static Damage Draw(RandomService random)
        {
            Entry[] entries = OperatingSystem.IsWindows()
                ? [Entry.Fine, Entry.Absent, Entry.CutShort, Entry.Folder, Entry.Huge]
                : [Entry.Fine, Entry.Absent, Entry.CutShort, Entry.Pipe, Entry.EndlessDevice, Entry.Folder, Entry.Huge];
            return new Damage
            {
                Preferences = random.Bool(0.7f) ? Entry.Fine : random.Element(entries[1..^1]),
                Backup = random.Bool(0.7f) ? Entry.Fine : random.Element([Entry.Absent, Entry.Folder, Entry.CutShort]),
                Files = OtherFiles.ToDictionary(name => name, _ => random.Bool(0.5f) ? Entry.Fine : random.Element(entries)),
                BadValueShare = 0.25f,
                WrongKindShare = random.Bool(0.5f) ? 0.1f : 0,
                HasFoldersInTheWay = random.Bool(0.3f),
                IsLevelUnreadable = random.Bool(0.4f),
                HasTimesToCome = random.Bool(0.3f),
            };
        }

        /// <summary>Lays out the folder as a player who has played, then damages it.</summary>
        /// <returns>What some of the values must read as after a start.</returns>
        public Dictionary<string, int> Lay(string folder, PreferenceStore saved, RandomService random)
        {
            var values = saved.Copy();
            var keys = saved.Keys.Order(StringComparer.Ordinal).ToArray();
            var badValues = keys.Where(_ => random.Bool(BadValueShare)).ToHashSet();
            foreach (var key in badValues)
            {
                var value = random.Element(BadValues);
                if (value is int number) values.SetInt(key, number);
                else values.SetString(key, (string)value);
            }

            if (OutOfRange is [var levels, var coins])
            {
                values.SetInt(CompletedLevels, levels);
                values.SetInt(Coins, coins);
            }

            if (HasTimesToCome)
            {
                var later = new DateTime(2031, 1, 1).Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture);
                foreach (var key in keys.Except(badValues).Where(IsTimeThatGatesAReward)) values.SetString(key, later);
            }

            var wrongKinds = keys.Except(badValues).Where(_ => random.Bool(WrongKindShare)).ToHashSet();
            var json = Json(values);
            foreach (var key in wrongKinds)
                json = Regex.Replace(json, $"(?<=\"{Regex.Escape(key)}\": ).*?(?=,?$)", random.Element(WrongKinds), RegexOptions.Multiline);

            // The last good copy is a save behind.
            var older = saved.Copy();
            foreach (var key in new[] { CompletedLevels, Coins }) older.SetInt(key, saved.GetInt(key) - 1);

            Put(folder, PreferencesFile, Preferences, json, random);
            Put(folder, $"{PreferencesFile}.bak", Backup, Json(older), random);
            if (HasFoldersInTheWay)
            {
                foreach (var name in new[] { ".new", ".damaged-1", ".bak.damaged-1", Backup == Entry.Absent ? ".bak" : ".new" })
                    Directory.CreateDirectory(Path.Combine(folder, PreferencesFile + name, "something"));
            }

            var shipped = PelmoraApp.CreateResources().Get<TextResource>("RemoteConfig").Text;
            var texts = new Dictionary<string, string>
            {
                ["remote-config.json"] = $$"""{ "config": {{DamageJson(shipped, random)}} }""",
                ["ads.json"] = DamageJson("""{ "Interstitial": "NoFill", "Rewarded": "DisplayFails" }""", random),
                ["identifiers.json"] = DamageJson($$"""{ "adjust": "{{Guid.Empty}}" }""", random),
                ["inbox/a.link"] = $"{random.Element(["", "https://a.example/?level=x"])}{random.Element(BadValues)}",
                ["inbox/a.json"] = DamageJson("""{ "id": 1, "title": 2 }""", random),
            };
            foreach (var (name, text) in texts) Put(folder, name, Files.GetValueOrDefault(name), text, random);
            if (Link is { } level) File.WriteAllText(Path.Combine(folder, "inbox", "b.link"), $"https://pelmora.example/?level={level}");

            // A value of the wrong kind reads as in the last good copy, and as its default without one; a number out of its range,
            // or a text, reads as the default.
            var isBackupGood = Backup == Entry.Fine;
            var expected = new[] { CompletedLevels, Coins }
                .Where(key => Preferences == Entry.Fine ? isBackupGood || !wrongKinds.Contains(key) : isBackupGood)
                .ToDictionary(key => key, key => Preferences != Entry.Fine || wrongKinds.Contains(key) ? older.GetInt(key)
                    : values.Has(key) && values.GetInt(key, -1) is var number && number >= 0
                        && (key == Coins || number <= LevelDynamicLinkProcessor.MaxLevel) ? number : 0);

            // A link plays its level, but never lowers the highest one reached; one below nothing is refused.
            if (Link is { } linked && int.Parse(linked) >= 0) expected[CompletedLevels] = int.Parse(linked);
            if (Link is not null) expected[HighestLevel] = values.GetInt(HighestLevel);
            return expected;
        }

        private static bool IsTimeThatGatesAReward(string key) =>
            key.EndsWith(".LastCollected", StringComparison.Ordinal) || key.EndsWith(".StartTime", StringComparison.Ordinal)
            || key == "Corvane.Session.LastSession";

        private static string Json(PreferenceStore values)
        {
            using var text = new MemoryStream();
            values.WriteJson(text);
            return System.Text.Encoding.UTF8.GetString(text.ToArray());
        }

        private static void Put(string folder, string name, Entry entry, string text, RandomService random)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            switch (entry)
            {
                case Entry.Fine: File.WriteAllText(path, text); break;
                case Entry.CutShort: File.WriteAllText(path, text[..random.Int(Math.Max(1, text.TrimEnd().Length - 1))]); break;
                case Entry.Pipe: NotAFile.PipeAt(path); break;
                case Entry.EndlessDevice: File.CreateSymbolicLink(path, "/dev/zero"); break;
                case Entry.Folder: NotAFile.FolderAt(path); break;
                case Entry.Huge: File.WriteAllText(path, text + new string(' ', 2 << 20)); break;
            }
        }
    }

    /// <summary>
    /// Writes into every pipe of a folder once the row has run for long, and again and again, so that a reader held up goes on.
    /// </summary>
    private sealed class PipeWatch : IDisposable
    {
        private readonly Timer _timer;

        public PipeWatch(string folder) => _timer = new Timer(_ => Open(folder), null, TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(5));

        public bool HadToBeOpened { get; private set; }

        public void Dispose() => _timer.Dispose();

        private void Open(string folder)
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(IsPipe))
            {
                HadToBeOpened = true;

                // Opened for both reading and writing, a pipe opens at once.
                using var pipe = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
                pipe.Write("{}"u8);
            }
        }

        private static bool IsPipe(string path) => new FileInfo(path) is { Length: 0, LinkTarget: null } && Process.Start(
            new ProcessStartInfo("test", ["-p", path])) is { } test && test.WaitForExitAsync().Wait(5000) && test.ExitCode == 0;
    }

    private sealed class SmallDiskTheoryAttribute : TheoryAttribute
    {
        public SmallDiskTheoryAttribute() =>
            Skip = SmallDisk.CanBeMade ? null : "Needs a Linux run with the right to mount a small disk, as root has.";
    }

    /// <summary>A small disk of its own for the data folder, which needs the right to mount one.</summary>
    private sealed class SmallDisk : IDisposable
    {
        private readonly ScratchFolder _mountPoint = new();

        public SmallDisk() => Mount("-t", "tmpfs", "-o", "size=2m", "tmpfs", _mountPoint.Root);

        public static bool CanBeMade => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

        public string Root => _mountPoint.Root;
        private string Filler => Path.Combine(Root, "filler");

        /// <summary>Fills what is left, which leaves the last page of each file with the room that it had.</summary>
        public void Fill()
        {
            using var filler = File.OpenWrite(Filler);
            try
            {
                while (true) filler.Write(new byte[4096]);
            }
            catch (IOException)
            {
                // Full.
            }
        }

        public void MakeRoomIf(bool condition)
        {
            if (condition) File.Delete(Filler);
        }

        public void MakeReadOnlyIf(bool condition)
        {
            if (condition) Mount("-o", "remount,ro", Root);
        }

        public void Dispose()
        {
            Mount("-o", "remount,rw", Root);
            using (var unmount = Process.Start("umount", [Root])) unmount.WaitForExit();
            _mountPoint.Dispose();
        }

        private static void Mount(params string[] arguments)
        {
            using var mount = Process.Start("mount", arguments);
            mount.WaitForExit();
            if (mount.ExitCode != 0) throw new InvalidOperationException($"mount {string.Join(' ', arguments)} failed.");
        }
    }
}
