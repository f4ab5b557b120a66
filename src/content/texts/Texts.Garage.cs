/*
 * Names the car statistics, the purchase states and the upgrade shop. Two rows, BuyFor and
 * ShopLevel, serve as lookup keys by their English, so their trailing spaces (two and one) belong
 * to the key and must not be trimmed.
 */
namespace Zephrana.Content;

// The showroom and the engine shop.
public static partial class Texts
{
    public static readonly TextRow PlayNow = Text("PLAY");

    // This row is looked up by the English text.
    public static readonly TextRow BuyFor = Text("BUY  ");
    /// <summary>
    /// The counterpart of CarForSale: a car is described by one or the other.
    /// </summary>
    public static readonly TextRow CarOwned = Text("In your garage");
    public static readonly TextRow CarForSale = Text("For sale");
    public static readonly TextRow UpgradeCar = Text("Upgrade");
    public static readonly TextRow CarLook = Text("Look");
    public static readonly TextRow ShowMode = Text("Show mode");
    public static readonly TextRow DragToOrbit = Text("Drag to look around the car");
    public static readonly TextRow StatSpeed = Text("Top speed");
    public static readonly TextRow StatPower = Text("Horsepower");
    public static readonly TextRow StatAcceleration = Text("Acceleration");
    public static readonly TextRow StatStability = Text("Stability");
    public static readonly TextRow StatGears = Text("Gears");
    public static readonly TextRow ShopTurbo = Text("TURBO");
    /// <summary>
    /// Differs from StatPower only in its capitals, which are typed into the literal. The two
    /// remain separate rows.
    /// </summary>
    public static readonly TextRow ShopPower = Text("HORSEPOWER");
    public static readonly TextRow ShopSuspension = Text("SUSPENSION & BRAKES");
    public static readonly TextRow ShopGearbox = Text("GEARBOX");

    // This row is looked up by the English text.
    public static readonly TextRow ShopLevel = Text("LEVEL ");
    /// <summary>
    /// Has no trailing space, unlike ShopLevel, because no number needs to follow it.
    /// </summary>
    public static readonly TextRow ShopMax = Text("MAX");
}
