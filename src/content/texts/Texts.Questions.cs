/*
 * Mixes two kinds of message, told apart by name: rows that begin with Ask put a question and need
 * a choice, while those that end in Notice only inform.
 */
namespace Zephrana.Content;

// What the shared dialog asks.
public static partial class Texts
{
    public static readonly TextRow AskClear = Text("Remove every sticker from this car?");
    /// <summary>
    /// The opposite case to AskSignOut: a guest's progress stays on the device, a signed-in
    /// player's in the cloud.
    /// </summary>
    public static readonly TextRow GuestNotice = Text(
        "As a guest, your progress is kept on this device only. You can sign in later from the settings."
    );
    public static readonly TextRow AskSignOut = Text("Sign out? Your progress stays in the cloud.");
    public static readonly TextRow AskMainMenu = Text("Go to the main menu?");
    public static readonly TextRow AskUpgrade = Text("Buy this upgrade?");
    public static readonly TextRow AskGetMoney = Text("You don't have enough money. Get some more?");
    public static readonly TextRow NoStickersNotice = Text("This car cannot take stickers.");
    /// <summary>
    /// Tells the player that the damaged file is kept, which holds only while nothing overwrites or
    /// deletes it.
    /// </summary>
    public static readonly TextRow SkinUnreadableNotice = Text(
        "This car's stickers could not be read, so it shows its plain colour. The damaged file was kept."
    );
    public static readonly TextRow AskResetMood = Text("Reset this drive mode to its default values?");
    public static readonly TextRow AskLeaveUnsaved = Text("Go back without saving?");
    /// <summary>
    /// Warns of a loss, so it has to be asked before the colour is changed, not after.
    /// </summary>
    public static readonly TextRow AskChangeColour = Text("A new body colour removes the car's stickers. Go on?");
    public static readonly TextRow AskEditMood = Text("Go to the driving setup?");
    public static readonly TextRow AskBuyCar = Text("Buy this car?");
}
