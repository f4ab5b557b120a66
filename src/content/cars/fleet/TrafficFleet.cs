/*
 * Maps each kind of traffic vehicle to a body from Bodies and to the paints it may wear.
 */
namespace Zephrana.Content;

/// <summary>The shapes and colours of the vehicles that share the road with the player.</summary>
public static class TrafficFleet
{
    /// <summary>
    /// Read once, so that Shape gives the same value for every taxi.
    /// </summary>
    static readonly BodyShape Taxi = Bodies.Taxi;

    /// <summary>
    /// Lorry is the fallback: a kind without its own arm becomes a lorry and does not throw.
    /// </summary>
    public static BodyShape Shape(Vehicle vehicle) =>
        vehicle switch
        {
            Vehicle.Saloon => Bodies.Saloon,
            Vehicle.Hatchback => Bodies.Hatchback,
            Vehicle.Estate => Bodies.Estate,
            Vehicle.Suv => Bodies.Suv,
            Vehicle.Taxi => Taxi,
            Vehicle.Pickup => Bodies.Pickup,
            Vehicle.Van => Bodies.Van,
            Vehicle.Bus => Bodies.Bus,
            _ => Bodies.Lorry,
        };

    /// <summary>
    /// Builds a new array on each call. A taxi has one colour, buses and lorries share four, and
    /// other kinds share ten.
    /// </summary>
    public static Color[] Colors(Vehicle vehicle) =>
        Array.ConvertAll<uint, Color>(
            vehicle switch
            {
                Vehicle.Taxi => [0xF5BE0B],
                Vehicle.Bus or Vehicle.Lorry => [0xC4302B, 0x1F6FB5, 0x2E8B57, 0xE8891C],
                _ =>
                [
                    0xE9E9E4,
                    0xAEB4BA,
                    0x565C64,
                    0x1D2026,
                    0x9C1F24,
                    0x244C8F,
                    0x3F6B57,
                    0xC9B48A,
                    0x6FA3C4,
                    0xC8622A,
                ],
            },
            rgb => Color.Hex(rgb)
        );
}
