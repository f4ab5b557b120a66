/*
 * Names the nine places of the open world, one row each; the rows hold only the name, so adding a
 * place here gives it a label but neither a position nor a way to reach it.
 */
namespace Zephrana.Content;

// The places of the open world.
public static partial class Texts
{
    public static readonly TextRow PlaceCity = Text("City");
    public static readonly TextRow PlaceDesert = Text("Desert");
    public static readonly TextRow PlaceAirport = Text("Airport");
    public static readonly TextRow PlaceSuburbs = Text("Suburbs");
    public static readonly TextRow PlaceWoods = Text("Woods");
    public static readonly TextRow PlacePort = Text("Port");
    public static readonly TextRow PlaceHills = Text("Hills");
    public static readonly TextRow PlaceStuntYard = Text("Stunt yard");
    public static readonly TextRow PlaceCoast = Text("Coast road");
}
