/*
 * Checks the pieces that scenes have in common: the question dialog, the change of play mode,
 * Arabic text, the loading cover and the showroom paint. WithCommons builds a fixture with a
 * GameManager and the SceneCommons, and a test may add its own objects to it. The dialog tests
 * read what is on the screen after a frame and answer by pressing the buttons.
 */
using static Zephrana.Content.Kit;

namespace Zephrana.Tests;

public class CommonPiecesTests
{
    /// <summary>
    /// The local variable is needed because a lambda cannot assign an out parameter. It is set
    /// while the fixture is being built, so commons is ready when this returns.
    /// </summary>
    static Play WithCommons(out SceneCommons commons, Action<SceneObject>? more = null)
    {
        SceneCommons built = null!;
        var game = Play.Fixture(root =>
        {
            root.Add<GameManager>();
            built = SceneCommons.Add(root);
            more?.Invoke(root);
        });
        commons = built;
        return game;
    }

    [Fact]
    public void ASecondQuestionReplacesTheFirst()
    {
        using var game = WithCommons(out var commons);
        var answers = new List<string>();
        commons.Dialog.ShowYesOrNo("Clear", () => answers.Add("first"), () => answers.Add("first refused"));
        commons.Dialog.ShowYesOrNo("UPGRADE", () => answers.Add("second"));
        // Sorted, so the place of the texts on the screen does not matter. Only the second
        // question may be left, and its answer must not reach the handlers of the first.
        Assert.Equal([Texts.AskUpgrade.English, "No", "Yes"], game.Frames(1).ShownTexts.Order());

        game.Press("Yes");
        Assert.Equal(["second"], answers);
        Assert.Empty(game.ShownTexts);
    }

    [Fact]
    public void AnUnknownQuestionIsLoggedAndCanStillBeAnswered()
    {
        using var game = WithCommons(out var commons);
        // This key has no text. Yes and No must show all the same, or the player would be stuck
        // behind an empty dialog.
        commons.Dialog.ShowYesOrNo("CarDontSupportDecals", () => { }, () => { });
        Assert.Equal("CarDontSupportDecals  not Found", Log.Recent[^1].Text);
        Assert.Equal(["No", "Yes"], game.Frames(1).ShownTexts.Order());
    }

    [Fact]
    public void ThePlayModeChangesOnlyWithAYes()
    {
        using var game = WithCommons(out var commons);
        commons.LoadLevel.LoadMineMenu("Edit");
        game.Press("No");
        Assert.Equal((GameManager.GameMood.Free, false), (GameManager.instance.playMood, Scenes.IsLoading));

        // Kept in a variable so that the mode is read from the manager that was there when the
        // question was asked.
        var manager = GameManager.instance;
        commons.LoadLevel.LoadMineMenu("Edit");
        // Calls the handler directly, so the assertion sees what it set before it returned.
        commons.Dialog.yesButton.Clicked!();
        Assert.Equal((GameManager.GameMood.Edit, true), (manager.playMood, Sound.IsPaused));
    }

    [Fact]
    public void WrappedArabicIsShapedLineByLineFromItsBeginning()
    {
        // A width of 240 is narrow enough to break the notice into several lines, which the test
        // needs.
        var label = Paragraph(Texts.GuestNotice).Wide(240);
        using var game = WithCommons(out _, root => root.Sheet("Sheet", 0, label));
        Languegs.Choose(Languegs.Languge.Arabic);
        Localizer.UpdateAll();
        game.Frames(3);

        // Shaped Arabic is stored in the order it is drawn, from left to right. The first word
        // therefore ends the first line, and the last word begins the last one; shaping the whole
        // text before wrapping would put the beginning on the bottom line.
        var (lines, words) = (label.Text.Split('\n'), Texts.GuestNotice.Arabic.Split(' '));
        Assert.True(lines.Length > 1 && label.Layout.Lines.Count == lines.Length);
        Assert.EndsWith(ArabicShaper.Shape(words[0], true, false), lines[0]);
        Assert.StartsWith(ArabicShaper.Shape(words[^1], true, false), lines[^1]);
    }

    [Fact]
    public void TheLightDataCoverGoesEvenWithoutLightData()
    {
        // Only the cover is given and no light data. The cover must appear first and still be gone
        // 0.2 seconds later, or it would hide the scene for good.
        using var game = Play.Fixture(root =>
            root.Add(new GetLightMapData { _loadingScreen = new("Cover", _ => { }) })
        );
        Assert.NotNull(Scenes.FindObject("Cover(Clone)"));
        game.Wait(0.2f);
        Assert.Null(Scenes.FindObject("Cover(Clone)"));
    }

    [Fact]
    public void OnlyCarsThatAreNotOwnedGetTheirShowroomPaintBack()
    {
        // Two separate tables, so painting the live one leaves the defaults intact. Car 7 is owned
        // from the start and keeps the marker colour; car 2 is not, and gets its default back.
        var (live, defaults) = (NewGame.Defaults(), NewGame.Defaults());
        Array.Fill(live.carBodyColorString, "#010203FF");
        using var game = Play.Fixture(root =>
        {
            root.Add(live);
            root.Add(new Temp { DFV = defaults });
        });
        Assert.Equal(
            ("#010203FF", defaults.carBodyColorString[2]),
            (live.carBodyColorString[7], live.carBodyColorString[2])
        );
    }
}
