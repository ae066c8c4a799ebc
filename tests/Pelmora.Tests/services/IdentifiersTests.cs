/*
 * Checks that Identifiers draws a value on the first Get, holds it in memory, and writes it to
 * identifiers.json only after Keep names a purpose it was drawn for.
 */
using Pelmora.LocalServices;

namespace Pelmora.Tests;

public sealed class IdentifiersTests
{
    private const string Advertising = "advertising";

    [Fact]
    public void AnIdentifierIsWrittenOnlyOnceAPurposeThatUsesItIsGranted()
    {
        using var folder = new ScratchFolder();
        var identifiers = new Identifiers(new DataFiles(folder.Root));
        var path = folder["identifiers.json"];

        var drawn = identifiers.Get(Advertising, ConsentPurposes.Advertising);
        Assert.False(File.Exists(path));
        Assert.Equal(drawn, identifiers.Get(Advertising, ConsentPurposes.Advertising));

        // Analytics is not the purpose this identifier was drawn for, so granting it writes
        // nothing.
        identifiers.Keep(ConsentPurposes.Analytics);
        Assert.False(File.Exists(path));

        identifiers.Keep(ConsentPurposes.Advertising);
        Assert.Contains(drawn, File.ReadAllText(path));
        // A second instance on the same folder can only know the value from the file.
        Assert.Equal(drawn, new Identifiers(new DataFiles(folder.Root)).Get(Advertising, ConsentPurposes.Advertising));

        // Once granted, a purpose has its identifiers written as they are drawn.
        var later = identifiers.Get("later", ConsentPurposes.Analytics | ConsentPurposes.Advertising);
        Assert.Contains(later, File.ReadAllText(path));
    }
}
