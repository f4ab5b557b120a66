/*
 * Copies the car's parts and colours and its drive mood's tuning between the live state and
 * private fields. Edit takes the snapshot, and Yes restores it when the player leaves without
 * saving. Both directions run through one list of pairs, so a new figure needs a field and one
 * Carry line. The fields hold a single snapshot: taking again replaces it, and restoring before
 * any was taken would write the fields' initial values into the state.
 */
namespace Zephrana.Game;

// What the car and its drive mood were like when editing began, for going back without saving.
public sealed partial class MenuUI
{
    int backOld,
        frontOld,
        upOld,
        wheelOld,
        bordOldID,
        oldBreakMood,
        oldForceMood;
    string frontOldColo = "",
        upOldColor = "",
        backOldColor = "",
        wheelOldColor = "";
    float oldBWFF,
        oldFWFF,
        oldBWSF,
        oldFWSF,
        oldBWDR,
        oldFWDR,
        oldBWRE,
        oldFWRE,
        oldBWRB,
        oldFWRB,
        oldSuspensionSpring,
        oldSpring,
        oldDamper,
        oldTargetPosition,
        oldCenterOfMassX,
        oldCenterOfMassY;

    void TakeSnapshot() => CarrySnapshot(isBack: false);

    void RestoreSnapshot() => CarrySnapshot(isBack: true);

    void CarrySnapshot(bool isBack)
    {
        Carry(ref backOld, ref tempCloud.spilersModleID[Id]);
        Carry(ref frontOld, ref tempCloud.frontsModleID[Id]);
        Carry(ref upOld, ref tempCloud.upsModleID[Id]);
        Carry(ref wheelOld, ref tempCloud.wheelsModleID[Id]);
        Carry(ref bordOldID, ref tempCloud.spriteBordID[Id]);
        Carry(ref frontOldColo, ref tempCloud.carFrontColorString[Id]);
        Carry(ref upOldColor, ref tempCloud.carUpColorString[Id]);
        Carry(ref backOldColor, ref tempCloud.carBackColorString[Id]);
        Carry(ref wheelOldColor, ref tempCloud.carWheelsColorString[Id]);

        // The mood is looked up anew on each run, so driveMood must be the same at taking and
        // restoring; otherwise one mood's figures would land in another.
        var mood = tempCloud.driveMood;
        Carry(ref oldBreakMood, ref tempCloud.breakMood[mood]);
        Carry(ref oldForceMood, ref tempCloud.forceMood[mood]);
        Carry(ref oldBWFF, ref tempCloud.bWFF[mood]);
        Carry(ref oldFWFF, ref tempCloud.fWFF[mood]);
        Carry(ref oldBWSF, ref tempCloud.bWSF[mood]);
        Carry(ref oldFWSF, ref tempCloud.fWSF[mood]);
        Carry(ref oldBWDR, ref tempCloud.bWDR[mood]);
        Carry(ref oldFWDR, ref tempCloud.fWDR[mood]);
        Carry(ref oldBWRE, ref tempCloud.bWRE[mood]);
        Carry(ref oldFWRE, ref tempCloud.fWRE[mood]);
        Carry(ref oldBWRB, ref tempCloud.bWRB[mood]);
        Carry(ref oldFWRB, ref tempCloud.fWRB[mood]);
        Carry(ref oldSuspensionSpring, ref tempCloud.suspensionSpring[mood]);
        Carry(ref oldSpring, ref tempCloud.spring[mood]);
        Carry(ref oldDamper, ref tempCloud.damper[mood]);
        Carry(ref oldTargetPosition, ref tempCloud.targetPosition[mood]);
        Carry(ref oldCenterOfMassX, ref tempCloud.centerOfMassX[mood]);
        Carry(ref oldCenterOfMassY, ref tempCloud.centerOfMassY[mood]);

        // Both arguments are refs because either may be the target: with a live spring of 45000,
        // taking sets oldSpring to 45000, and restoring writes that back over whatever was set
        // since.
        void Carry<T>(ref T old, ref T live)
        {
            if (isBack)
                live = old;
            else
                old = live;
        }
    }
}
