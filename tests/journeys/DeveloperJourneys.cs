/*
 * Covers the tools meant for developers: the hidden code screen, the test bench, the translation
 * of text rows and the picture capture. The screens are worked through touches, keys and buttons,
 * and results are read from the log, the preferences or the files written. The translation test
 * runs a small HTTP server on this machine, where Answer serves one request at a time while
 * Translated drives the game against it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zephrana.Tests;

public class DeveloperJourneys
{
    [Fact]
    public void TheHiddenScreenWantsItsCode()
    {
        using var game = Play.AtLogin();
        // Checks before each touch that the screen is still closed, so six fingers held down
        // together are not enough and the seventh opens it.
        for (var finger = 1; finger <= 7; finger++)
        {
            Assert.Null(Debuger.instance);
            game.Engine.Input.Touch(finger, new(900, 300), isDown: true);
            game.Frames(2);
        }
        for (var finger = 1; finger <= 7; finger++)
            game.Engine.Input.Touch(finger, new(900, 300), isDown: false);
        // A wrong code takes the text field away. The two presses of P after it bring the field
        // back for the right code.
        Assert.Null(
            game.Type("Access code", "1234").Press("Enter").Frames(2).Pressable.Find(control => control is TextField)
        );

        game.Tap(Key.P).Tap(Key.P).Type("Access code", "7392");
        // The code must appear neither on screen while typed nor, as checked at the end, in the
        // log.
        Assert.DoesNotContain("7392", game.ShownTexts);
        Assert.True(Preferences.Has("First"));
        game.Press("Enter").Press("Clear preferences");
        Assert.False(Preferences.Has("First"));
        Assert.DoesNotContain(Log.Recent, line => line.Text.Contains("7392"));
    }

    [Fact]
    public void APTypedIntoAFieldIsOnlyALetter()
    {
        using var game = Play.AsGuest().Press("Look").Press("Number plate").Press("Plate 1");

        // While the plate field has the focus, P goes into the text. After Apply the same key
        // opens the hidden screen, which shows that the focus made the difference.
        game.Press("Plate text 1").Tap(Key.P);
        Assert.Null(Debuger.instance);
        game.Press("Apply").Tap(Key.P);
        Assert.NotNull(Debuger.instance);
    }

    [Fact]
    public void TheBenchWipesOnlyAtASecondPressAndItsToolsWork()
    {
        using var game = Play.AsGuest(scene: "Developer").Press("Drop ball").Wait(2.1f);
        Assert.Contains(Log.Recent, line => line.Text == "1");
        // Accepts 60 or 61 frames a second, since the counted second may take in one frame more.
        Assert.Matches("FPS : 06[01]", Scenes.Need<DevInfo>().Caption);
        game.Tap(Key.P);
        Assert.True(Preferences.Has("First"));
        game.Tap(Key.P);
        Assert.False(Preferences.Has("First"));
    }

    /// <summary>
    /// Three ways for the second answer to fail: an error status with a readable body, JSON that
    /// breaks off, and JSON without the expected content.
    /// </summary>
    [Theory]
    [InlineData("500 Broken", "[[[\"drei\"]]]")]
    [InlineData("200 OK", "[[[\"never closed")]
    [InlineData("200 OK", "[]")]
    public async Task TranslationFillsRowsAndStopsAtItsFirstError(string status, string badAnswer)
    {
        // Port 0 lets the system pick a free port, which the endpoint below then carries in its
        // address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The answers are served on another thread, because Translated blocks this one until the
        // game has finished.
        var requests = Task.Run(() =>
            new[] { Answer(server, "200 OK", "[[[\"eins\",\"x\"]]]"), Answer(server, status, badAnswer) }
        );

        var table = Translated($"http://{server.LocalEndpoint}/translate");
        // Row 0 is filled, row 1 meets the error and row 2 is never asked for, so both keep their
        // text. The shared Texts.Table must stay untouched, which shows that the tool works on its
        // own rows.
        Assert.Equal(["eins", Texts.Table[1].Deutsch, Texts.Table[2].Deutsch], table[..3].Select(row => row.Deutsch));
        Assert.NotEqual("eins", Texts.Table[0].Deutsch);
        Assert.Contains(
            $"?client=gtx&sl=auto&tl=de&dt=t&q={Uri.EscapeDataString(table[0].English)} ",
            (await requests)[0]
        );
    }

    [Fact]
    public void TheCaptureWritesNumberedPicturesIntoANewFolderAndQuits()
    {
        using var game = new Play();
        game.Engine.Graphics.Photograph = (_, _) => { };
        // Folder 0 is made beforehand, so the capture has to choose 1 as its new folder.
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "BeautyShots/Film/0")).Parent!.FullName;
        game.Open(
            "Film",
            root =>
            {
                root.Add<Camera>();
                root.Add(
                    new BeautyShotExtraFine
                    {
                        frameRate = 5,
                        duration = 1,
                        framesToSkip = 2,
                        frameOffset = 100,
                        TargetResolutionWidth = 32,
                        TargetResolutionHeight = 20,
                    }
                );
            }
        );
        game.Until(() => game.Engine.WantsToQuit);

        var files = Directory.GetFiles(Path.Combine(folder, "1")).Order().ToArray();
        // One second at 5 frames a second gives 5 frames. Skipping 2 leaves frames 3 to 5, and the
        // offset of 100 makes them 103 to 105.
        Assert.Equal(["103.png", "104.png", "105.png"], files.Select(Path.GetFileName));
        Assert.True(Texture.Decode(File.ReadAllBytes(files[0])) is { Width: 32, Height: 20 });
    }

    [Fact]
    public void TheCaptureSceneFilmsADrive()
    {
        using var game = Play.AsGuest(scene: "Capture");
        // Skips every frame, so the scene plays to its end without writing pictures.
        Scenes.Need<BeautyShotExtraFine>().framesToSkip = int.MaxValue;
        game.Until(() => game.Engine.WantsToQuit);
        Assert.True(Vector3.Distance(game.Car.Position, Arena.Start) > 10);
    }

    static Languegs.LANGS[] Translated(string endpoint)
    {
        using var game = Play.AsGuest(scene: "Developer");
        Services.Current.Settings = new() { TranslationEndpoint = endpoint };
        // The range reaches to row 20, so stopping after the second request is due to the error
        // and not to the end of the range.
        game.Press("Into").Press("Deutsch").Slide("To row", 20).Press("Translate");
        // The server answers in real time, which the game outruns.
        game.BeforeFrame += () => Thread.Sleep(5);
        // Ends when the last log line is the error, so a translation that never fails would run
        // into the time limit.
        game.Until(() => Log.Recent[^1].Text == "error", mostSeconds: 60);
        return Languegs.Instance!.Lang_ID;
    }

    /// <summary>
    /// Accepts one connection, reads its request line and the headers up to the blank line, then
    /// answers and closes. The length is counted in characters, which equals the bytes sent as long
    /// as the body is plain ASCII.
    /// </summary>
    static string Answer(TcpListener server, string status, string body)
    {
        using var client = server.AcceptTcpClient();
        var reader = new StreamReader(client.GetStream());
        var request = reader.ReadLine()!;
        while (reader.ReadLine() is { Length: > 0 }) { }
        client
            .GetStream()
            .Write(
                Encoding.UTF8.GetBytes(
                    $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"
                )
            );
        return request;
    }
}
