/*
 * Builds a chain of small actions, one for each array, that put the chosen car's entries back when
 * ResetValues runs it.
 */
namespace Zephrana.Game;

// The look as it was when the editor opened. The skin file is no part of it.
public sealed partial class EditLookManager
{
    Action? restoreSnapshot;

    void TakeSnapshot()
    {
        // Otherwise the actions of an earlier visit would stay in the chain, and could undo what
        // was saved then for another car.
        restoreSnapshot = null;
        Keep(
            State.wheelsModleID,
            State.spilersModleID,
            State.frontsModleID,
            State.upsModleID,
            State.spriteBordID,
            State.mainTexture
        );
        Keep(State.carFrontColorString, State.carUpColorString);
        foreach (var paint in Paints)
        {
            Keep(paint.Colors);
            Keep(paint.Smoothness, paint.Metallic);
        }
        Keep(
            State.frontwheelSize,
            State.frontwheelDistance,
            State.frontWheelCamber,
            State.frontwheelPosition,
            State.frontWheelwidth
        );
        Keep(
            State.backwheelSize,
            State.backwheelDistance,
            State.backWheelCamber,
            State.backwheelPosition,
            State.backWheelwidth
        );
        Keep(State.boardOneValus, State.boardTwoValus, State.boardThreeValus, State.boardFoureValus);
        Keep(State.fSadam, State.bSadam);
    }

    void Keep<T>(params ReadOnlySpan<T[]> fields)
    {
        foreach (var byCar in fields)
        {
            // Both are read now, not when the action runs: by then the entry has changed, and
            // another car may be the chosen one.
            var (car, old) = (Id, byCar[Id]);
            restoreSnapshot += () => byCar[car] = old;
        }
    }
}
