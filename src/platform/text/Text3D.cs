/*
 * Shows a text as a textured quad: a change of text or style leads through Redraw to Look, which
 * finds the mesh and picture in a cache or paints them. Objects with equal text, style and width
 * limit share both, so the colour is kept out of the picture, which is painted white, and set on
 * each object's own material.
 */
using System.Collections.Concurrent;

namespace Zephrana.Platform;

/// <summary>A flat text in the world, centred on its object and read by looking along the object's forward axis.</summary>
public sealed class Text3D : Component
{
    const float PixelsPerEm = 48;
    const int MostKept = 600;

    static readonly ConcurrentDictionary<(string, TextStyle, float), (Mesh, Texture)> Cache = new();

    MeshView? view;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored before redrawing, because Look reads the property.
            field = value;
            Redraw();
        }
    } = "";

    /// <summary>Its size is in metres.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = new(0.2f, Bold: true);

    /// <summary>A wider text is made smaller.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public float VisibleWithin { get; init; } = float.PositiveInfinity;

    public Material Material { get; } = new() { Blend = Blend.Transparent, IsUnlit = true };

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    protected override void OnCreated()
    {
        view = Owner.Add(new MeshView(Look().Quad, Material) { CastsShadow = false, VisibleWithin = VisibleWithin });
        Redraw();
    }

    void Redraw()
    {
        // Before OnCreated there is no view, so earlier changes are only stored; OnCreated then
        // draws the latest.
        if (view == null)
            return;
        (view.Mesh, Material.MainTexture) = Look();
        view.Enabled = Text.Length > 0;
    }

    (Mesh Quad, Texture Picture) Look()
    {
        if (Cache.TryGetValue((Text, Style, MaxWidth), out var look))
            return look;
        // Views hold their own references to mesh and picture, so emptying the cache leaves shown
        // texts as they are.
        if (Cache.Count > MostKept)
            Cache.Clear();
        return Cache[(Text, Style, MaxWidth)] = Paint();
    }

    (Mesh, Texture) Paint()
    {
        var layout = TextLayout.Of(Text, Style with { Size = PixelsPerEm });
        // Adds a margin of 12 pixels on each side, for strokes that reach past the measured width.
        var size = Vector2.Round(layout.Size + new Vector2(PixelsPerEm / 2));
        var picture = Texture
            .Paint((int)size.X, (int)size.Y, canvas => layout.DrawCentered(canvas, size / 2, Color.White))
            .Whitened();
        // Metres per pixel: at size 0.2, a layout 480 pixels wide spans 2 m; a MaxWidth of 1
        // lowers the factor to 1/480. The margin comes on top of that limit.
        var half = size / 2 * Math.Min(Style.Size / PixelsPerEm, MaxWidth / layout.Size.X);
        return (new MeshBuilder().Panel(default, new(half.X, 0, 0), new(0, half.Y, 0)).Build(), picture);
    }
}
