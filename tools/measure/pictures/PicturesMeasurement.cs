/*
 * Finds the picture groups, offers their names on the command line and runs the wanted ones
 * against one shared Studio. The studio gets the folder, size and language and counts the
 * pictures, and that count is what gets reported per group.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Zephrana.Measure;

/// <summary>Plays through the game and saves a picture of every screen.</summary>
sealed class PicturesMeasurement() : Measurement("pictures", "Saves a PNG of every screen, drawn by the real renderer")
{
    /// <summary>
    /// Being static, this is filled before the instance fields below, which build the allowed names
    /// and the help text from it.
    /// </summary>
    static readonly PictureGroup[] Groups = [.. Every.One<PictureGroup>()];

    readonly Argument<string> folder = new("DIR");
    readonly Argument<string[]> chosen = new Argument<string[]>("group")
    {
        HelpName = "group",
        Description = $"Any of {string.Join(", ", Groups.Select(group => group.Name))}; all, if none is given",
    }.AcceptOnlyFromAmong([.. Groups.Select(group => group.Name)]);

    readonly Option<string> language = LanguageOption.Make();
    readonly Option<Vector2> size = new("--size")
    {
        HelpName = "WxH",
        DefaultValueFactory = _ => new(1280, 720),
        CustomParser = result =>
        {
            // Both sides need three or four digits without a leading zero, so 100 to 9999:
            // 1280x720 passes, while 99x720 and 0800x600 are refused.
            if (Regex.Match(result.Tokens[0].Value, @"^([1-9]\d{2,3})x([1-9]\d{2,3})$") is { Success: true } match)
                return new(int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value));
            result.AddError("A size looks like 1920x1080.");
            return default;
        },
    };

    protected override Symbol[] Inputs => [folder, chosen, size, language];

    protected override void Run(ParseResult given)
    {
        using var studio = new Studio(
            FolderToWrite(given.GetRequiredValue(folder)),
            given.GetValue(size),
            LanguageOption.Read(given, language)
        );
        var names = given.GetValue(chosen) ?? [];
        // Groups run in the order of the array, not as typed, and a name given twice still runs
        // once.
        foreach (var group in Groups.Where(group => names.Length == 0 || names.Contains(group.Name)))
        {
            // The studio counts across groups, so the difference is this group's share: from 12 to
            // 31 gives 19.
            var before = studio.PicturesTaken;
            group.Take(studio);
            Print($"pictures.{group.Name}", studio.PicturesTaken - before);
        }
    }
}
