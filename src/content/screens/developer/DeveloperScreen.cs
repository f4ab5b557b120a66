/*
 * Builds a popup with a sign-in column and an inner column, both handed to a Debuger whose methods
 * serve the buttons.
 */
namespace Zephrana.Content;

/// <summary>The hidden screen behind the access code.</summary>
public static class DeveloperScreen
{
    /// <summary>
    /// Thirteen buttons in a grid of four columns make three full rows and one button over.
    /// </summary>
    const int AdvertisementTests = 13;

    public static readonly Template Template = new("Developer screen", Build);

    static void Build(SceneObject root)
    {
        // Both columns start empty: Debuger needs them when it is made, and their buttons need
        // Debuger's methods, so they are filled afterwards.
        var (signIn, inside) = (Column().Wide(), Column().Wide());
        var code = TextBox("Access code", "Access code", maxLength: 4).Set(box => box.IsMasked = true);
        var screen = root.Add(
            new Debuger
            {
                debuggingScreen = root,
                signinScreen = signIn,
                devloperIn = inside,
                pass = code,
                adsStatuse = Note(""),
            }
        );
        // This is a lazy query, and each pass over it would make new buttons, so it is handed on
        // just once.
        var tests = Enumerable
            .Range(1, AdvertisementTests)
            .Select(number =>
                TextButton($"Ad test {number}", () => screen.Log($"Ad test {number}: nothing to run"))
                    .Wide()
                    .Padded(6, 4)
            );
        signIn.With(code, TextButton("Enter", screen.SignIn).Primary().Wide());
        inside.With(
            Grid(4, tests).Wide(),
            screen.adsStatuse,
            TextButton(Icons.Trash, "Clear preferences", screen.ClearPrfs).Wide()
        );
        root.Sheet(
            "Developer",
            SheetOrder.Connection + 1,
            Popup("Developer panel", 600, Heading("Developer", screen.Close), signIn, inside).Shown()
        );
    }
}
