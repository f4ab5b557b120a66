/*
 * Nearly all settings go through Set, which applies a change to the widget and hands the same
 * widget back as its own type T, so a derived widget keeps its own members along the chain. With
 * adopts the children through the widget's Owner, and As stores the widget in a variable in
 * mid-expression. Nothing is copied, so a later call for the same property overwrites an earlier
 * one.
 */
namespace Zephrana.Platform;

/// <summary>Settings that chain, so that a screen can be written as one expression.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget)
        where T : Widget
    {
        // Children are adopted in the order given, and a lazy sequence is run here, once.
        public T With(params IEnumerable<Widget> children)
        {
            foreach (var child in children)
                widget.Owner.Adopt(child);
            return widget;
        }

        public T Named(string name) => widget.Set(it => it.Owner.Name = name);

        // Replaces the whole offset, so At(anchor) alone puts it back to (0, 0).
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            widget.Set(it => (it.Anchor, it.Offset) = (anchor, new(x, y)));

        public T Sized(float width, float height) => widget.Set(it => (it.Width, it.Height) = (width, height));

        public T Wide(float width = Widget.Fill) => widget.Set(it => it.Width = width);

        public T Tall(float height = Widget.Fill) => widget.Set(it => it.Height = height);

        public T Filling() => widget.Sized(Widget.Fill, Widget.Fill);

        // Only a null y falls back to x: Padded(8) gives (8, 8), Padded(8, 0) gives (8, 0).
        public T Padded(float x, float? y = null) => widget.Set(it => it.Padding = new(x, y ?? x));

        public T Spaced(float gap) => widget.Set(it => it.Gap = gap);

        public T Flowing(Flow flow) => widget.Set(it => it.Flow = flow);

        public T Toward(Anchor gravity) => widget.Set(it => it.Gravity = gravity);

        public T Floating() => widget.Set(it => it.Floats = true);

        public T KeepingSides() => widget.Set(it => it.KeepsSides = true);

        public T Hidden() => widget.Set(it => it.Owner.Hide());

        /// <summary>Puts a further component on its object.</summary>
        public T Carrying(Component component) => widget.Set(it => it.Owner.Add(component));

        /// <summary>Names it for the wiring that follows the layout.</summary>
        public T As(out T named) => named = widget;

        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    /// <summary>
    /// Stands outside the extension block because it needs IColored too, a constraint that the
    /// block's T lacks.
    /// </summary>
    public static T Tinted<T>(this T widget, Color color)
        where T : Widget, IColored => widget.Set(it => it.Color = color);

    public static T Keyed<T>(this T button, params Key[] keys)
        where T : Button => button.Set(it => it.Keys = keys);
}
