using System.Text.RegularExpressions;

namespace Zephrana.Tests;

/// <summary>The keys of the preferences file are saved data: one renamed loses the players' settings.</summary>
public partial class PreferenceKeyTests
{
    /// <summary>Every key, with # for the number of a car, a control or a hint.</summary>
    static readonly string[] Pinned =
    [
        // The first-run table, the video settings and the sound.
        "First",
        "Quallty",
        "Resolution",
        "Shadow",
        "anti",
        "fps",
        "image",
        "lights",
        "realMirror",
        "screen",
        "smoke",
        "SFX",
        "MUSIC",
        "CEV",
        "CEXV",
        "CCV",
        "CSV",
        "OTV",
        "notification",
        "vibration",
        // Controls and the driving screen.
        "ControlGas",
        "ControlSteering",
        "steeringButtons",
        "steeringButtonsSpeed",
        "SteeringButtonsFreeSpeed",
        "steeringWheel",
        "wheelFreeSpeed",
        "wheelSize",
        "maximumAngle",
        "gyroscoopSinstev",
        "UiAlpla",
        "uiElament#",
        // Sign-in, the guest's save, the language and the world.
        "SMT",
        "003X0X_13",
        "X03X0X_14",
        "Languge",
        "PairedLanguage",
        "DeveloperMode",
        "_CarsCount",
        "PlayTime",
        // Each car's engine sound.
        "#ES",
        "#ESPM",
        // What has been shown once.
        "XX01XX1",
        "Learning",
        "MoneyLearning",
        "EditLearning",
        "LearningOnce#",
        "whatsNew",
        "00101",
        "MirrorDecal",
    ];

    [Fact]
    public void APlayerWhoTriesEverythingUsesThePinnedKeysAndNoOthers()
    {
        var keys = new HashSet<string>();
        using var game = Play.AtLogin(adjust: options =>
            options with
            {
                Preferences = file => new KeysAskedFor(file, keys),
            }
        );
        game.Press("Play as guest").Press("OK").UntilScene("Menu").Frames(2).Press("Low").Wait(1);
        GoOn(game);
        game.Press("Settings").Press("Audio").Slide("Music", 0.5f).Press("Close");
        game.Press("Look").Press("Stickers").Wait(1).Press("Right").Wait(1).Press("Both sides");
        game.ChooseSticker("Shapes", "Star").Press("Paint");
        game.Press("Back").Press("Back").Press("Yes");
        game.Press("Play").Press("Free driving").Press("Port").Slide("Cars on the road", 3).Press("Drive");
        game.UntilScene("Stage1").CloseAdvertisement().Until(() => game.CanPress("Ready")).Press("Ready");
        GoOn(GoOn(game).HoldKeys(2, Key.W)).Press("Earn money").Wait(0.3f).Press("Start run").Wait(1);
        game.Until(() => Scenes.Find<OptmizeCarBehavior>() != null);
        game.Open("Developer");

        Assert.Equal(Pinned.Order(), keys.Select(Family).Distinct().Order());
    }

    /// <summary>Past the first run's lessons.</summary>
    static Play GoOn(Play game)
    {
        while (game.Pressable.Find(control => control.Owner.Name is "Continue" or "Let's drive") is { } lesson)
            game.Press(lesson).Wait(0.5f);
        return game;
    }

    static string Family(string key) => Numbered().Replace(key, "#");

    [GeneratedRegex(@"^\d+(?=ESP?M?$)|(?<=^(uiElament|LearningOnce))\d+$")]
    private static partial Regex Numbered();
}
