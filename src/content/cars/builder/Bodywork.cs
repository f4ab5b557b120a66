namespace Zephrana.Content;

/// <summary>How finely a vehicle is built.</summary>
public enum Detail
{
    Far,
    Traffic,
    Full,
}

/// <summary>
/// The car builder. It lofts the right half of a body, lets the shape's features cut into it and draw on it, and
/// mirrors the result into a few meshes. Its public operations are the vocabulary of those features.
/// </summary>
public sealed partial class Bodywork
{
    // Enough to keep what is drawn on a surface from flickering with it.
    const float LayerHeight = 0.0022f;

    readonly BodyShape shape;
    readonly Detail detail;
    readonly bool hasLooseBumpers;
    readonly Shell shell = new();
    readonly List<Facet> marks = [];
    readonly Dictionary<(Piece, Stuff), MeshBuilder> solids = [];
    readonly BodyMeshes built = new();

    Bodywork(BodyShape shape, Detail detail, bool hasLooseBumpers) =>
        (this.shape, this.detail, this.hasLooseBumpers) = (shape, detail, hasLooseBumpers);

    bool IsFull => detail == Detail.Full;
    float HalfWidth => shape.Width / 2;

    public static BodyMeshes Build(BodyShape shape, Detail detail, bool looseBumpers = false)
    {
        var work = new Bodywork(shape, detail, looseBumpers);
        work.LoftBody();
        work.LoftCabin();
        work.FindHull();
        work.CutArches();
        shape.Features(work);
        if (work.IsFull)
            work.FitInterior();
        if (looseBumpers)
            work.LoosenBumpers();
        return work.Gather();
    }

    /// <summary>Draws a shape on the surface; a higher layer covers a lower one.</summary>
    public void Mark(View view, Outline outline, Finish finish, int layer = 1)
    {
        foreach (var facet in shell.Copy(view, outline))
            marks.Add(facet.Lifted(layer * LayerHeight * (IsFull ? 1 : 2.5f)) with { Finish = finish });
    }

    /// <summary>Gives part of the surface itself another finish.</summary>
    public void Panel(View view, Outline outline, Finish finish) => shell.Refinish(view, outline, finish);

    /// <summary>Sinks a shape into the surface.</summary>
    public void Recess(View view, Outline outline, float depth, Finish floor, Finish walls)
    {
        if (IsFull)
            Sink(
                view,
                outline,
                corner => corner with { Position = corner.Position - view.Outward * depth },
                floor,
                walls
            );
        else
            Mark(view, outline, floor);
    }

    /// <summary>Where to add solid parts of a finish.</summary>
    public MeshBuilder Solid(Finish finish, Piece piece = Piece.Body)
    {
        var stuff = finish.Stuff == Stuff.Paint ? Stuff.Coloured : finish.Stuff;
        return MeshOf(piece, stuff).Tint(finish.Color);
    }

    /// <summary>The point of the surface under a point of a view.</summary>
    public Vector3 On(View view, float x, float y) =>
        shell.Hit(view, x, y)?.Position ?? throw new ArgumentException($"The body has no surface at ({x}, {y}).");

    void Sink(View view, Outline outline, Func<Corner, Corner> sink, Finish floor, Finish walls)
    {
        var cut = shell.Cut(view, outline);
        foreach (var (from, to, inward) in Shell.Rim(cut, view, outline))
        {
            var normal = view.Unproject(inward);
            Corner[] wall = [from, to, sink(to), sink(from)];
            marks.Add(Facet.Facing(walls, Array.ConvertAll(wall, corner => corner with { Normal = normal })));
        }
        shell.Facets.AddRange(cut.Select(facet => facet.Moved(sink) with { Finish = floor }));
    }

    Outline Soft(Outline outline, float radius) => IsFull ? outline.Rounded(radius) : outline;

    // Traffic is drawn in two materials only: its paint, and one for the rest.
    MeshBuilder MeshOf(Piece piece, Stuff stuff)
    {
        if (!IsFull)
            stuff = stuff is Stuff.Paint or Stuff.Coloured ? Stuff.Paint : Stuff.Gloss;
        if (!hasLooseBumpers)
            piece = Piece.Body;
        if (!solids.TryGetValue((piece, stuff), out var mesh))
            solids[(piece, stuff)] = mesh = new();
        return mesh;
    }
}
