namespace Zephrana.Game;

/// <summary>Puts what was typed for a number plate into the live state.</summary>
static class PlateTexts
{
    /// <summary>Takes the fields of the car's plate style, given by style: the first style has four, each of the others one.</summary>
    public static void Store(int carId, TextField[][] byStyle)
    {
        var state = TempCloudVarebals.instance;
        var style = state.spriteBordID[carId];
        var typed = byStyle.ElementAtOrDefault(style) ?? [];
        string[][] stored = [state.boardOneValus, state.boardTwoValus, state.boardThreeValus, state.boardFoureValus];
        foreach (var (field, texts) in typed.Zip(stored))
            texts[carId] = field.Text;
    }
}
