/*
 * Compares each translation with the base table, so that no key and no ${name} blank is lost,
 * added or misspelt.
 */
using System.Text.RegularExpressions;

namespace Pelmora.Tests;

public sealed class TextTableTests
{
    [Theory]
    [InlineData("German")]
    [InlineData("French")]
    [InlineData("Spanish")]
    public void ATranslationHasEveryKeyWithTheSameBlanksToFill(string language)
    {
        var resources = PelmoraApp.CreateResources();

        Assert.Equal(KeysAndBlanks("base"), KeysAndBlanks(language));

        string[] KeysAndBlanks(string table)
        {
            var texts = new Localization(resources.Get<TextResource>(table).Text, null);
            // Blanks are sorted because a translation may reorder them, but not made distinct: a
            // text using ${a} twice needs it twice in every language.
            return [.. texts.Keys.Order()
                .Select(key => key + string.Concat(Regex.Matches(texts[key], @"\$\{\w+\}").Select(blank => blank.Value).Order()))];
        }
    }
}
