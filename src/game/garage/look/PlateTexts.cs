namespace Zephrana.Game;

/// <summary>Puts what was typed for a number plate into the live state.</summary>
static class PlateTexts
{
    /// <summary>Takes the fields of the car's plate style: the first style has four, each of the others one.</summary>
    public static void Store(int carId, TextField[] firstStyle, params TextField[] otherStyles)
    {
        var state = TempCloudVarebals.instance;
        var style = state.spriteBordID[carId];
        var typed = style == 0 ? firstStyle : otherStyles.Where((_, i) => i + 1 == style);
        string[][] stored = [state.boardOneValus, state.boardTwoValus, state.boardThreeValus, state.boardFoureValus];
        foreach (var (field, texts) in typed.Zip(stored))
            texts[carId] = field.Text;
    }
}
