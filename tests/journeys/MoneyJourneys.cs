/*
 * Checks how money, fractions and dates are written in each language, and where the wallet's
 * limits lie. The first two tests gather the texts of several screens and compare them with a
 * written sample, from which the expected mark and group sizes are taken, so the expectation does
 * not lean on the game's own formatting. The last test works on the save file as well as on the
 * live state, because a limit must hold both when money is added and when a save is read.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zephrana.Tests;

public class MoneyJourneys
{
    const int First = TempCloudVarebals.FirstCar;

    // Four digits in a row, or digits grouped by one of the marks that languages group them by.
    static readonly Regex Ungrouped = new(@"\d{4}");
    /// <summary>
    /// Two digits after the mark are enough, since Hindi has groups of two: in 1,23,456 the match
    /// is "1,23", whose second character is the mark.
    /// </summary>
    static readonly Regex Grouped = new(@"\d[,.\u00A0\u202F ]\d\d");

    /// <summary>
    /// The wallet, the prices of the garage and the missions, and the collect screen's points and sums, are written
    /// as the language groups digits: the wallet shows how, by 123,456.
    /// </summary>
    [Theory]
    [InlineData("ENGLISH", "123,456")]
    [InlineData("Deutsch", "123.456")]
    [InlineData("Turkish", "123.456")]
    [InlineData("Russian", "123\u00A0456")]
    [InlineData("France", "123\u202F456")]
    [InlineData("hindi", "1,23,456")]
    [InlineData("Thai", "123,456")]
    [InlineData("ARABIC", "123,456")]
    [InlineData("Espanol", "123.456")]
    [InlineData("por", "123.456")]
    public void EveryAmountIsGroupedAsItsLanguageGroupsIt(string language, string wallet)
    {
        using var game = Play.AsGuest(
            money: 123_456,
            prepare: state =>
            {
                state.carTurpo[First] = 2;
                Preferences.Set("Languge", language);
            }
        );
        var (forSale, upgrade) = (Fleet.Car(2).Price, Fleet.Car(First).Turbo[2].price);
        var missions = MissionTable.Levels.Select(mission => mission.price).Where(price => price >= 1000).ToList();
        // Amounts below 1000 carry no mark, so with smaller prices the checks below would prove
        // nothing.
        Assert.True(forSale >= 1000 && upgrade >= 1000 && missions.Count > 0);
        var shown = new List<string>();

        shown.AddRange(game.Press("Next car").Wait(1.1f).ShownTexts);
        shown.AddRange(game.Press("Previous car").Wait(1.1f).Press("Upgrade").Wait(0.6f).ShownTexts);
        shown.AddRange(game.Press("Back").Wait(0.6f).OpenMissionList().ShownTexts);
        game.Press("Close").Wait(0.5f).Press("Free driving").Wait(0.5f).Press("Port").Wait(0.3f).Press("Drive");
        game.CloseAdvertisement().Wait(0.5f).Press("Ready").Wait(0.5f);
        // Fills the collect screen directly, without driving a run. The screen is still inactive,
        // hence the wider search.
        Scenes.Find<EndEarningCollect>(includeInactive: true)!.SetValues(8020, 3);
        shown.AddRange(game.Until(() => game.CanPress("Collect")).ShownTexts);

        var written = WrittenAs(wallet);
        Assert.Contains(wallet, shown);
        // The car's price may follow other words in its label, while the other amounts must be the
        // whole text.
        Assert.Contains(shown, text => text.EndsWith(written(forSale)));
        Assert.Contains(written(upgrade), shown);
        Assert.All(missions, price => Assert.Contains(written(price), shown));
        Assert.Contains(written(8020), shown);
        // The division is in whole numbers: 8020 / 8 gives 1002, and 3 * 200 adds 600, so 1602 is
        // looked for.
        Assert.Contains(written(8020 / 8 + 3 * 200), shown);
        Assert.DoesNotContain(shown, Ungrouped.IsMatch);
        // The fourth character from the end stands just before the last three digits, so it is the
        // mark.
        var mark = wallet[^4];
        Assert.Empty(from text in shown from found in Grouped.Matches(text) where found.Value[1] != mark select text);
    }

    /// <summary>
    /// The mood tuner's figures carry the language's mark before their fraction and a minus sign, and the date of an
    /// earlier save, offered beside a damaged one, is written as the language writes dates.
    /// </summary>
    [Theory]
    [InlineData("ENGLISH", "\u22120.38", "28 Nov 2026, 18:05 · 6,000")]
    [InlineData("ARABIC", "\u22120.38", "28/11/2026 18:05 · 6,000")]
    [InlineData("Russian", "\u22120,38", "28.11.2026 18:05 · 6\u00A0000")]
    [InlineData("Turkish", "\u22120,38", "28.11.2026 18:05 · 6.000")]
    [InlineData("Thai", "\u22120.38", "28/11/2569 18:05 · 6,000")]
    [InlineData("por", "\u22120,38", "28/11/2026 18:05 · 6.000")]
    [InlineData("hindi", "\u22120.38", "28/11/2026, 18:05 · 6,000")]
    [InlineData("France", "\u22120,38", "28/11/2026 18:05 · 6\u202F000")]
    [InlineData("Espanol", "\u22120,38", "28/11/2026 18:05 · 6.000")]
    [InlineData("Deutsch", "\u22120,38", "28.11.2026, 18:05 · 6.000")]
    public void FractionsAndDatesAreWrittenAsTheLanguageWritesThem(string language, string weight, string earlierSave)
    {
        using var game = Play.AsGuest(money: 6_000, prepare: _ => Preferences.Set("Languge", language));
        // Two places follow the mark, so it is the third character from the end.
        var mark = weight[^3];
        foreach (var tab in new[] { "Rear", "Front", "Springs", "Weight" })
        {
            var shown = game.Open("Edit").Wait(0.5f).Press($"{tab} tab").Wait(0.3f).ShownTexts;
            var fractions = shown.SelectMany(text => Fraction.Matches(text)).ToList();
            // Needed because the checks over each fraction pass on an empty list.
            Assert.NotEmpty(fractions);
            Assert.All(fractions, found => Assert.Equal(mark, found.Groups[2].Value[0]));
            // The sign must be the true minus, U+2212, and not the hyphen of the keyboard.
            Assert.DoesNotContain(fractions, found => found.Groups[1].Value == "-");
            if (tab == "Weight")
                Assert.Contains(weight, shown);
        }

        var good = Scenes.Need<PlayGamesScript>().LocalPath;
        File.SetLastWriteTime(good, new DateTime(2026, 11, 28, 18, 5, 0));
        // Four bytes stand in for a damaged save. The two preferences hold the same OL and 11 as
        // its name, and are flushed so that the next run reads them.
        File.WriteAllBytes(Path.Combine(game.DataFolder, "filesOLto11sk.sys"), [1, 2, 3, 4]);
        Preferences.Set("003X0X_13", "OL");
        Preferences.Set("X03X0X_14", 11);
        Preferences.Flush();
        // The intact save is offered by its file time and its money. Thai counts years by the
        // Buddhist era, so 2026 is written as 2026 + 543 = 2569.
        Assert.Contains(earlierSave, game.NewRun().Open("Login").Wait(0.6f).ShownTexts);
    }

    // A figure with one or two places after its mark, and what stands before it.
    static readonly Regex Fraction = new(@"(\D?)\d([.,])\d{1,2}(?!\d)");

    /// <summary>Writes an amount with the mark and the group sizes of a number written so.</summary>
    static Func<int, string> WrittenAs(string example)
    {
        // The middle group gives the size of the higher ones, as the first may be cut short.
        // "1,23,456" splits into 1, 23 and 456, so the sizes are 3 and then 2, and 1234567 becomes
        // 12,34,567. With two parts, as in "123.456", the size stays 3.
        var groups = example.Split(example[^4]);
        var format = new NumberFormatInfo
        {
            NumberGroupSeparator = example[^4].ToString(),
            NumberGroupSizes = [3, groups.Length > 2 ? groups[^2].Length : 3],
        };
        return amount => amount.ToString("N0", format);
    }

    [Fact]
    public void MoneyStopsAtItsLimitAndAmountsBelowNothingCountAsNothing()
    {
        using var game = Play.AsGuest(money: 2_147_483_000);
        // The sum would be 353 above the largest int; it must stop there and not wrap round to a
        // negative amount.
        XGL4.instance.ADM(1_000);
        Assert.Contains("2,147,483,647", game.Frames(1).ShownTexts);
        var save = Scenes.Need<PlayGamesScript>().LocalPath;
        // Read from the file, which shows that the capped amount was saved too.
        Assert.Equal(int.MaxValue, RecordReader.FromBytes(File.ReadAllBytes(save)).cM);

        game.NewRun(() => File.WriteAllBytes(save, RecordWriter.ToBytes(new() { cM = -5 })));
        game.Open("Login").UntilScene("Menu").Frames(2);
        Assert.Equal(0, game.State.cM);
        Assert.Contains("0", game.ShownTexts);
        // Gives 7 and not 2, so the -5 was truly replaced by 0 and not merely shown as 0.
        XGL4.instance.ADM(7);
        Assert.Equal(7, game.State.cM);
    }
}
