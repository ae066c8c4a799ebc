/*
 * Plays through the privacy choices as a player would, and checks which answers are stored, when
 * they are asked for again and how the data request forms send. The country in the options decides
 * the starting point: in Europe a popup blocks the start until it is answered, while in America
 * everything counts as allowed until refused. Tests that need an earlier answer store it under the
 * preference keys before the game is built. Purposes reads the two answers back from the game's
 * state, and OpenForm leads to a request form with the address typed in.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// The plus and the at sign both need escaping in a form body, so a missing escape shows in the
    /// deletion test.
    /// </summary>
    private const string Email = "a+b@example.com";

    /// <summary>
    /// The order is advertising, analytics, age. The test of damaged answers lines its stored and
    /// expected numbers up with it by index.
    /// </summary>
    private static readonly string[] Keys =
        [GdprAdvertisingUserDataSystem.Key, GdprAnalyticsUserDataSystem.Key, GdprAgeUserDataSystem.Key];

    [Fact]
    public void InEuropeNothingStartsUntilTheAgeIsConfirmedAndARefusalIsConfirmedToo()
    {
        using var game = new HeadlessGame(new GameOptions { Country = "DE" });
        // The back key is pressed at each stage, here at the popup, later at the choices and at
        // their confirmation. None of the presses may count as an answer.
        game.PressBack();
        game.Tap(["Analytics", "AgeDetails", "Close"]);
        game.RunSeconds(1);
        Assert.False(game.CanTap("Start"));

        // Advertising was left off, so Start leads to the choices and Save to the confirmation.
        // GoBack returns to the choices, where the same way is taken again.
        game.Tap(["AgeSwitch", "Start", "Save", "GoBack"]);
        game.RunSeconds(1);
        game.PressBack();
        game.Tap("Save");
        game.RunSeconds(1);
        game.PressBack();
        Assert.False(game.Contexts.app.isContinueWithGdprConsent);

        game.Tap("Confirm");
        game.RunUntil(() => game.CanTap("PrivacyReminder"), maxFrames: 400);

        game.Restart();
        // The analytics switch was turned on before AgeDetails was opened, and is still on after
        // that detour and the return from the confirmation.
        Assert.Equal((GdprStatus.OptOut, GdprStatus.OptIn), Purposes(game));
        Assert.False(game.Shows("GdprPopup"));
        game.StartPlaying();
    }

    [Fact]
    public void FullConsentLeadsStraightToTheMenu()
    {
        using var game = new HeadlessGame(new GameOptions { Country = "DE" });

        // With nothing refused there is no Save and no Confirm on the way to the menu.
        game.Tap(["Advertising", "Analytics", "Age", "Start"]);
        game.RunUntil(() => game.CanTap("Play"), maxFrames: 120);

        Assert.Equal((GdprStatus.OptIn, GdprStatus.OptIn), Purposes(game));
        Assert.False(game.Shows("PrivacyReminder"));
    }

    [Fact]
    public void InAmericaEverythingIsAllowedUntilRefusedAndTheReminderLeadsBack()
    {
        using var game = new HeadlessGame(new GameOptions { Country = "US" });

        // Both switches begin as allowed, so a tap turns advertising off. Saving answers both
        // purposes at once, which is why analytics reads OptIn afterwards although it was not
        // touched.
        game.Tap(["Settings", "Privacy", "Advertising", "Save", "Confirm", "Back"]);
        Assert.Equal((GdprStatus.OptOut, GdprStatus.OptIn), Purposes(game));
        Assert.Single(game.Tracked("TrackGdprOptOut"));

        // Granting consent needs no confirmation, so Save is the last step here.
        game.Tap(["PrivacyReminder", "Advertising", "Save"]);
        game.RunFrames();
        Assert.Equal((GdprStatus.OptIn, GdprStatus.OptIn), Purposes(game));
        Assert.False(game.Shows("PrivacyReminder"));
    }

    [Theory]
    [InlineData("Close", "Settings", "Privacy")]
    [InlineData("Close", "PrivacyReminder")]
    [InlineData(null, "Settings", "Privacy")]
    [InlineData(null, "PrivacyReminder")]
    public void OpenedFromTheGameThePrivacyChoicesCloseWithoutAChange(string? closeButton, params string[] way)
    {
        // The stored refusal makes the reminder appear in the menu, which half of the rows use as
        // their way in.
        using var game = new HeadlessGame(new GameOptions { Country = "US" }
            .Storing(("Corvane.Gdpr.Consent.Advertising", (int)GdprStatus.OptOut)));
        game.RunUntil(() => game.CanTap("PrivacyReminder"), maxFrames: 400);

        // Both switches are flipped but not saved. Closing must drop both, so advertising is still
        // OptOut and analytics, which was never answered, still NotAffected.
        game.Tap([.. way, "Advertising", "Analytics"]);
        // A row without a button stands for the back key.
        if (closeButton is null) game.PressBack();
        else game.Tap(closeButton);
        game.RunSeconds(1);

        Assert.False(ModalService.Instance.HasPopup<GdprOptOutPopup>());
        Assert.False(game.Shows("GdprOptOutConfirmationScreen"));
        Assert.Equal((GdprStatus.OptOut, GdprStatus.NotAffected), Purposes(game));
        Assert.Empty(game.Tracked("TrackGdprOptOut"));
    }

    /// <summary>
    /// Whichever way the choices were opened, the back key leaves their confirmation and what it covers alone, and going back
    /// returns to them with the way out that they had: from the game, their close button and the back key; at the first start, none.
    /// </summary>
    [Theory]
    [InlineData("US", true, "Settings", "Privacy")]
    [InlineData("US", true, "PrivacyReminder")]
    [InlineData("DE", false, "AgeSwitch", "Start")]
    public void GoingBackFromARefusalReturnsToTheChoicesAsTheyWereOpened(string country, bool fromGame, params string[] way)
    {
        // The refusal of advertising is stored, so Save leads to the confirmation without a switch
        // being touched. In Germany the age is still unanswered, which is why that row begins at
        // the popup.
        using var game = new HeadlessGame(new GameOptions { Country = country }
            .Storing(("Corvane.Gdpr.Consent.Advertising", (int)GdprStatus.OptOut)));
        if (fromGame) game.RunUntil(() => game.CanTap("PrivacyReminder"), maxFrames: 400);
        var settingsOpen = way.Contains("Settings");

        game.Tap([.. way, "Save"]);
        game.RunSeconds(1);
        // At the confirmation the back key must do nothing. GoBack can still be tapped afterwards,
        // and the settings stay open beneath if that was the way in.
        game.PressBack();
        game.RunSeconds(1);
        Assert.True(game.CanTap("GoBack"));
        Assert.Equal(settingsOpen, ModalService.Instance.HasScreen<SettingsScreenView>());

        game.Tap("GoBack");
        game.RunSeconds(1);
        Assert.Equal(fromGame, game.CanTap("Close"));

        // Back at the choices the key works only where there is a way out. From the game it closes
        // them and uncovers the settings, if they were open; at the first start they stay.
        game.PressBack();
        game.RunSeconds(1);
        Assert.Equal(!fromGame, ModalService.Instance.HasPopup<GdprOptOutPopup>());
        Assert.Equal(settingsOpen, game.CanTap("Privacy"));
    }

    /// <summary>A stored status that is none of the statuses has not been answered, and loses the answer it was given with.</summary>
    [Theory]
    [InlineData(7, 7, 1, GdprStatus.OptOut, GdprStatus.OptOut)]
    [InlineData(-1, -1, 1, GdprStatus.OptOut, GdprStatus.OptOut)]
    [InlineData(3, 3, 1, GdprStatus.OptOut, GdprStatus.OptOut)]
    [InlineData(1, 7, 1, GdprStatus.OptIn, GdprStatus.OptOut)]
    [InlineData(1, 1, 3, GdprStatus.OptIn, GdprStatus.OptIn)]
    public void InEuropeADamagedAnswerIsAskedForAgain(
        int advertising, int analytics, int age, GdprStatus advertisingRead, GdprStatus analyticsRead)
    {
        // Each row holds at least one number outside 0 to 2. In the last row only the age is
        // damaged: both purposes are still read as OptIn, but the popup asks again.
        using var game = new HeadlessGame(new GameOptions { Country = "DE" }.Storing(
            (GdprAdvertisingUserDataSystem.Key, advertising),
            (GdprAnalyticsUserDataSystem.Key, analytics),
            (GdprAgeUserDataSystem.Key, age)));
        game.RunSeconds(12);

        Assert.True(game.Shows("GdprPopup"));
        Assert.Equal((advertisingRead, analyticsRead), Purposes(game));
        Assert.False(Directory.Exists(game.AnalyticsFolder));
        // The repaired answers are also written back. The age is stored as OptOut in each row,
        // even where a valid 1 stood there, because the purposes it was given with are asked for
        // again.
        Assert.Equal(
            [(int)advertisingRead, (int)analyticsRead, (int)GdprStatus.OptOut],
            Keys.Select(key => game.Preferences.GetInt(key)));

        // The statuses are stored as 0, 1 and 2; each key that holds another number is named once.
        int[] stored = [advertising, analytics, age];
        // Both sides pick keys in the same order: those whose stored number is out of range, and
        // those the log names exactly once. A key reported twice, or reported though intact, fails
        // as well.
        Assert.Equal(
            Keys.Where((_, i) => stored[i] is < 0 or > 2),
            Keys.Where(key => game.Log.Messages.Count(line => line.Contains($"The stored {key} (", StringComparison.Ordinal)) == 1));
    }

    [Fact]
    public void InAmericaADamagedAnswerCountsAsConsentAsSilenceDoes()
    {
        using var game = new HeadlessGame(new GameOptions { Country = "US" }.Storing(
            (GdprAdvertisingUserDataSystem.Key, 7), (GdprAnalyticsUserDataSystem.Key, -1), (GdprAgeUserDataSystem.Key, 3)));

        Assert.False(game.Shows("GdprPopup"));
        // The same kinds of damage as in Europe, but here they are read as NotAffected, the status
        // of a player who was never asked, and no popup appears.
        Assert.Equal((GdprStatus.NotAffected, GdprStatus.NotAffected), Purposes(game));
        game.RunFrames();
        Assert.All(Keys, key => Assert.Equal((int)GdprStatus.NotAffected, game.Preferences.GetInt(key)));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void OnlyTheAgreementOfAnOlderReleaseCarriesOver(int oldStatus, bool asksAgain)
    {
        // The old key has its own numbers: 2 is the agreement that carries over, while under the
        // present keys 1 is read as OptIn. The old key is gone after the start in both cases.
        using var game = new HeadlessGame(new GameOptions { Country = "FR" }.Storing(("Corvane.Gdpr.Consent", oldStatus)));

        Assert.Equal(asksAgain, game.Shows("GdprPopup"));
        Assert.False(game.Preferences.Has("Corvane.Gdpr.Consent"));
    }

    [Theory]
    [InlineData("AccessData", "", false)]
    [InlineData("AccessData", "x", true)]
    [InlineData("DeleteData", "x@y.1", false)]
    [InlineData("DeleteData", "x@y.z", true)]
    public void AFormCanBeSentWithAnAddressAndAnAdvertisingId(string form, string email, bool canSend)
    {
        using var game = OpenForm(form, email, new GameOptions());
        Assert.Equal(canSend, game.CanTap("Send"));

        // Clearing the identifier must block Send even in the rows whose address is good enough.
        Field(game, "AdvertisingId").Text = "";
        Assert.False(game.CanTap("Send"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePolicyTellsOfTheDataRequestsOnlyWhereTheyAreOffered(bool offered)
    {
        var options = new GameOptions { Country = "US" };
        if (offered)
        {
            // The addresses are set before the game is built. Without them the request buttons are
            // not offered, and the policy must not mention them.
            options.RemoteValues["App.GdprAccessDataUrl"] = "https://data.example/access";
            options.RemoteValues["App.GdprDeleteDataUrl"] = "https://data.example/delete";
        }
        using var game = new HeadlessGame(options);

        game.Tap(["Settings", "Privacy"]);
        game.RunSeconds(1);

        // The policy is searched across the text of all labels together, so it does not matter
        // which one holds a sentence.
        var policy = string.Join("\n", game.All<UiLabel>().Select(label => label.Text));
        Assert.Contains("under Privacy in the settings.", policy);
        Assert.Equal(offered, policy.Contains("ask there for a copy of any data"));
        Assert.Equal(offered, game.CanTap("AccessData"));
    }

    [Fact]
    public void ADeletionReachesTheServerAndSurvivesItsFailures()
    {
        var server = new LoopbackServer();
        var options = new GameOptions { Http = server, RemoteValues = { ["App.GdprDeleteDataUrl"] = "https://data.example/delete" } };
        using var game = OpenForm("DeleteData", Email, options);
        var id = Field(game, "AdvertisingId").Text;

        // Two kinds of failure: an answer of 404 and a server that does not answer. After each,
        // the player dismisses the message and finds the address still typed in, ready to send
        // again.
        foreach (var status in (int[])[404, LoopbackServer.Hang])
        {
            server.Statuses.Enqueue(status);
            game.Tap(["Send", "Ok"]);
            game.RunSeconds(1);
            Assert.Equal(Email, Field(game, "Email").Text);
        }

        server.Statuses.Enqueue(200);
        game.Tap(["Send", "Save"]);

        Assert.StartsWith("POST /delete ", server.Received[^1]);
        // The blank line before the expected text marks the start of the body, so the whole body
        // is compared, escaped address included.
        Assert.EndsWith(
            $"\r\n\r\nappId=com.moskeld.pelmora&platform=Android&email=a%2Bb%40example.com&advertisingId={id}", server.Received[^1]);
        // One tracked button line for each attempt: two failures, then the success.
        Assert.Equal([false, false, true], game.Tracked("TrackButtonClicked").Select(line => line.Contains("success")));
        // The player's address must not get into the log, not even through the failed requests.
        Assert.DoesNotContain(game.Log.Messages, line => line.Contains("example.com"));
    }

    [Fact]
    public void ARequestToAMalformedAddressFails()
    {
        using var client = new Corvane.Desktop.NetworkHttpClient(Eventually.Limit);
        using var game = OpenForm("AccessData", Email, new GameOptions
        {
            Http = client,
            RemoteValues = { ["App.GdprAccessDataUrl"] = "data.example" },
        });

        game.Tap("Send");

        game.RunUntil(ModalService.Instance.HasPopup<GdprFailPopup>);
        // A failed request must also end the loading state, not only show its popup.
        Assert.False(game.Contexts.app.isAsyncLoading);
    }

    private static (GdprStatus Advertising, GdprStatus Analytics) Purposes(HeadlessGame game) =>
        (game.Contexts.app.gdprAdvertising.Value, game.Contexts.app.gdprAnalytics.Value);

    /// <summary>
    /// Throws unless exactly one input has that name, so the form has to be open.
    /// </summary>
    private static TextInput Field(HeadlessGame game, string name) => game.All<TextInput>().Single(field => field.Object.Name == name);

    /// <summary>
    /// Opens a request form from the privacy settings and types the address. The country is set to
    /// America whatever the options say, so that no popup stands in the way. The caller disposes
    /// the game.
    /// </summary>
    private static HeadlessGame OpenForm(string button, string email, GameOptions options)
    {
        // Works on a copy, which leaves the caller's options as they were. TryAdd fills in an
        // address only where the caller gave none, so a malformed one set by a test is kept.
        var addresses = new Dictionary<string, object?>(options.RemoteValues);
        addresses.TryAdd("App.GdprAccessDataUrl", "https://data.example/access");
        addresses.TryAdd("App.GdprDeleteDataUrl", "https://data.example/delete");
        var game = new HeadlessGame(options with { Country = "US", RemoteValues = addresses });
        // The last tap goes to the Email field, so that it receives the text typed next.
        game.Tap(["Settings", "Privacy", button, "Email"]);
        game.Host.Type(email);
        return game;
    }
}
