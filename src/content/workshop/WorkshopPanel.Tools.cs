/*
 * Builds the page of authoring tools and the components that its buttons drive. ToolsPage adds the
 * brush, the box row and the fake-node scatterer under the shop's owner, and its button callbacks
 * keep hold of them. The brush box and the edit box share one size slider and are both handed to
 * the shop as its boxes. Most buttons set fields on a component and then call its method, so the
 * fields must be written first.
 */
namespace Zephrana.Content;

// The authoring tools, which live beside the lanes, and their page.
sealed partial class WorkshopPanel
{
    /// <summary>
    /// One template serves every scattered node; each copy gets its own CurvePoints from the
    /// lambda.
    /// </summary>
    static readonly Template FakeNode = new("Fake node", node => node.Add(new CurvePoints { spherRadius = 2 }));

    /// <summary>
    /// Building this page changes the scene, so it should run once for a workshop: a second call
    /// would add another brush, row and scatterer and replace shop.boxes.
    /// </summary>
    Widget ToolsPage()
    {
        var brush = shop.Owner.Child("Brush").Add(new MultiNodeEditing { lines = shop.Lanes, overrideSpeed = 1 });
        var row = shop.Owner.Add<DrawBounes>();
        var fakes = shop.Owner.Add(
            new TestSpownFakeNodes
            {
                fakeNode = FakeNode,
                nodeNumber = 60,
                xMaxRange = 200,
                zMaxRange = 200,
            }
        );
        shop.boxes = [brush.Owner, editBox.Owner];
        // The boxes start side by side near the city's start, the brush at x + 20 and the edit box
        // at x + 60, both 90 back in z.
        Array.ForEach(
            shop.boxes,
            box => box.LocalPosition = WorldMap.City.Start + new Vector3(box == brush.Owner ? 20 : 60, 0, -90)
        );

        // Each slider gets its start value in Set, after its out variable has been assigned. In
        // the speed slider, the lambda's speed is the chosen number, while the out variable is the
        // slider itself.
        return Tight(
            Column(
                LabeledSlider("Box size", 10, 200, SizeBoxes, out var side, Digits.Whole).Set(_ => side.Value = 30),
                LabeledSlider(
                        "Brush speed",
                        0.1f,
                        1,
                        speed => brush.overrideSpeed = speed,
                        out var speed,
                        Digits.Tenths
                    )
                    .Set(_ => speed.Value = 1),
                Page(
                    Small("Brush here", () => Fetch(brush.Owner)),
                    Small("Edit box here", () => Fetch(editBox.Owner)),
                    Small("Brush: allow spawns", () => Paint(spawns: true)),
                    Small("Brush: forbid spawns", () => Paint(spawns: false)),
                    Small("Brush: set speed", () => Paint(spawns: null)),
                    Small("Brush: list records", ListRecords),
                    Small("Mirror x", () => Mirror(x: true)),
                    Small("Mirror z", () => Mirror(x: false)),
                    Small("Add box to row", () => (row.position, row.chack) = (shop.view.Focus, true)),
                    Small("Clear row", row.b.Clear),
                    Small("Scatter fake nodes", fakes.Spown),
                    Small("Clear fake nodes", fakes.Clear),
                    ForLane("Cars on nodes on/off", SwitchStandingCars)
                )
            )
        );

        // Only the footprint follows the slider: 30 gives 30 by 20 by 30 for both boxes and the
        // row.
        void SizeBoxes(float size) =>
            row.size = brush.Owner.LocalScale = editBox.Owner.LocalScale = new(size, 20, size);

        // True and false both switch the spawn change on and differ in canSpown; null switches it
        // off and the speed change on, so one press never paints both. The flags must be set
        // before FineNodes runs.
        void Paint(bool? spawns)
        {
            (brush.addSpeed, brush.changeSpownStatuse, brush.canSpown) = (
                spawns == null,
                spawns != null,
                spawns == true
            );
            brush.FineNodes();
        }

        void ListRecords()
        {
            // Clearing comes before gathering, and the log line is capped at the first 15 ids.
            brush.ClearNodes();
            brush.GetNodes();
            Log.Info(
                "Records last brushed: " + string.Join(' ', brush.finalNodes.Take(15).Select(record => record.id))
            );
        }
    }

    void Fetch(SceneObject box)
    {
        box.Position = shop.view.Focus;
        shop.Select(box);
    }

    /// <summary>
    /// Exactly one axis is on after this, so the axis of an earlier press is not kept.
    /// </summary>
    void Mirror(bool x)
    {
        (mirror.X, mirror.Z) = (x, !x);
        mirror.FlipDiraction();
    }

    static void SwitchStandingCars(LineManager lane)
    {
        // The presence of the component is the on/off state, so no separate flag has to be kept in
        // step.
        if (lane.Owner.Get<TestcarSpowner>() is { } standing)
            standing.Remove();
        else
            lane.Owner.Add(new TestcarSpowner { car = TrafficCars.InBackdrop(Vehicle.Taxi, speed: 0) });
    }
}
