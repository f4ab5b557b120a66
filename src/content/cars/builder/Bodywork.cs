namespace Zephrana.Content;

/// <summary>How finely a vehicle is built.</summary>
public enum Detail
{
    Far,
    Traffic,

    /// <summary>
    /// The lowest presets' own car: all that a full build has, with fewer rings and steps round its curves, and what
    /// is smaller than a pixel at that size drawn flat on the surface or left out.
    /// </summary>
    Plain,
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

    bool IsFull => detail >= Detail.Plain;
    bool IsPlain => detail == Detail.Plain;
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
        if (detail < Detail.Full)
            Mark(view, outline, floor);
        else
            foreach (var facet in Open(view, outline, Sink, walls))
                shell.Facets.Add(facet.Moved(Sink) with { Finish = floor });

        Corner Sink(Corner corner) => corner with { Position = corner.Position - view.Outward * depth };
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

    /// <summary>Cuts a hole and walls it in, down to where its rim sinks. What was cut out is the caller's.</summary>
    List<Facet> Open(View view, Outline outline, Func<Corner, Corner> sink, Finish walls)
    {
        var cut = shell.Cut(view, outline);
        foreach (var (from, to, inward) in Shell.Rim(cut, view, outline))
        {
            var normal = view.Unproject(inward);
            Corner[] wall = [from, to, sink(to), sink(from)];
            marks.Add(Facet.Facing(walls, Array.ConvertAll(wall, corner => corner with { Normal = normal })));
        }
        return cut;
    }

    // A plain build rounds off its fittings with one step, not two.
    float Rounding(float radius) => IsPlain ? Math.Min(radius, 0.035f) : radius;

    /// <summary>A rounded box, which a plain build leaves square: where it is seldom seen, or too small to tell.</summary>
    void Block(MeshBuilder mesh, Vector3 center, Vector3 size, float radius, float pitch = 0)
    {
        if (IsPlain)
            mesh.At(center, Turn.Euler(pitch, 0, 0), box => box.Box(default, size));
        else
            mesh.Pillow(center, size, radius, pitch);
    }

    Outline Soft(Outline outline, float radius) => detail == Detail.Full ? outline.Rounded(radius) : outline;

    // Every mesh costs a draw call: traffic makes do with its paint and one more, and a bumper without gloss.
    MeshBuilder MeshOf(Piece piece, Stuff stuff)
    {
        var isBumper = piece is Piece.FrontBumper or Piece.RearBumper;
        if (!IsFull || (isBumper && !hasLooseBumpers))
            piece = Piece.Body;
        if (!IsFull)
            stuff = stuff is Stuff.Paint or Stuff.Coloured ? stuff : Stuff.Gloss;
        else if (isBumper && stuff == Stuff.Gloss)
            stuff = Stuff.Matte;
        if (!solids.TryGetValue((piece, stuff), out var mesh))
            solids[(piece, stuff)] = mesh = new();
        return mesh;
    }
}
