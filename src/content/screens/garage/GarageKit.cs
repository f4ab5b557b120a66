namespace Zephrana.Content;

/// <summary>What the garage's screens share: the components their buttons call, and the places their panels slide to.</summary>
static class GarageKit
{
    /// <summary>The first free line under the head bar.</summary>
    public const float BelowHead = 92;

    public static UIAnimations Panels => UIAnimations.inctance;
    public static MenuUIManager Modes => MenuUIManager.instance;
    public static EditLookManager Look => EditLookManager.instace;

    /// <summary>A row of choices at the bottom of the window.</summary>
    public static Widget Tray(string name, out Animator animator, Action? back, params IEnumerable<Widget> choices) =>
        Layer(
                name,
                [
                    Shelf(choices).Pinned(Anchor.Bottom),
                    .. back == null ? (Widget[])[] : [Corner(BackButton(back), Anchor.BottomLeft)],
                ]
            )
            .Sliding(new(0, 140), out animator)
            .Hidden();

    public static Image Shelf(params IEnumerable<Widget> choices) =>
        Panel(choices).Flowing(Flow.Row).Padded(10).Spaced(8);

    /// <summary>A button in a bottom corner, level with the middle of the tray.</summary>
    public static Button Corner(Button button, Anchor corner) =>
        button.Tall(58).At(corner, Theme.Margin, Theme.Margin + 24).Set(it => it.MaxWidth = 180);

    /// <summary>A panel at the left or the right, under the head bar.</summary>
    public static Image Drawer(this Image panel, Anchor corner, float width, out Animator animator, float lower = 0) =>
        panel
            .Wide(width)
            .At(corner, Theme.Margin, BelowHead + lower)
            .Sliding(new(corner == Anchor.TopLeft ? -width : width, 0), out animator)
            .Hidden();

    public static Button Swiping(this Button button) =>
        button.Set(it => it.Feedback = () => UISounds.instance?.SwepClick());

    /// <summary>For a button that sends one set of panels away and brings another in.</summary>
    public static Button Swapping(this Button button) =>
        button.Set(it => it.Feedback = () => UISounds.instance?.DubelSwep());

    /// <summary>Pictures to choose from by their index; the one that the chosen car has is marked.</summary>
    public static IEnumerable<Button> Gallery(
        string name,
        int count,
        Func<int, Sprite> picture,
        Func<TempCloudVarebals, int[]> chosen,
        Action<int> choose
    ) =>
        Enumerable
            .Range(0, count)
            .Select(id =>
                PictureButton(picture(id), $"{name} {id}", () => choose(id))
                    .Sized(112, 86)
                    .Carrying(new ChoiceMark(state => chosen(state)[state.favoriteCar] == id))
            );

    /// <summary>Keeps a button marked while the live state holds its choice.</summary>
    sealed class ChoiceMark(Func<TempCloudVarebals, bool> isChosen) : Component
    {
        bool? shown;

        protected override void OnFrame()
        {
            var now = isChosen(TempCloudVarebals.instance);
            if (now != shown)
                Owner.Need<Button>().Chosen(now);
            shown = now;
        }
    }
}
