/*
 * Builds the state that LastingObjects.Add puts on the lasting object. Defaults sets the scalars
 * and the first car, fills the string arrays, then lets SetLooks and SetMoods write over them, so
 * that order must hold.
 */
namespace Zephrana.Content;

/// <summary>The whole state of a new player.</summary>
public static partial class NewGame
{
    public const int StartingMoney = 5_000;
    public const string Version = "1.0";

    public static TempCloudVarebals Defaults()
    {
        var state = new TempCloudVarebals
        {
            gameVersion = Version,
            cM = StartingMoney,
            favoriteCar = TempCloudVarebals.FirstCar,
        };
        state.carGo[TempCloudVarebals.FirstCar] = true;
        // Only public fields are visited, and a null array fails the pattern and is skipped. After
        // SetLooks this fill would erase the colours and plates.
        foreach (var field in typeof(TempCloudVarebals).GetFields())
            if (field.GetValue(state) is string[] texts)
                Array.Fill(texts, "");
        SetLooks(state);
        SetMoods(state);
        return state;
    }
}
