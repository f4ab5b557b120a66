/*
 * Lays out the workshop's tabbed panel and turns each button press into an operation on the shop,
 * a node, a lane or the network. AddTo builds the four pages at once and Turn leaves one of them
 * on. The ForNode, ForLane and ForCells helpers wrap an operation so that the shop supplies its
 * target at the moment of the click, which lets pages built once serve whatever is picked later.
 * Operations that yield a node usually pass it to shop.Select, so that the next button carries on
 * from there.
 */
namespace Zephrana.Content;

/// <summary>The lane workshop's buttons: a page each for the selected node, its lane and the whole network.</summary>
sealed partial class WorkshopPanel(LaneWorkshop shop, PathTemplateEditor mirror, EditBox editBox)
{
    /// <summary>
    /// Used as both the least and the greatest width, so the panel keeps its size when the tabs
    /// change.
    /// </summary>
    const float Width = 340;

    /// <summary>
    /// All pages go into the same panel, and a new page needs only an entry in this array to get
    /// its tab. The first entry is the one shown at the start.
    /// </summary>
    public void AddTo(SceneObject root)
    {
        (string Name, Widget Page)[] pages =
        [
            ("Node", NodePage()),
            ("Lane", LanePage()),
            ("Network", NetworkPage()),
            ("Tools", ToolsPage()),
        ];
        var tabs = OneOf([.. pages.Select(entry => Small(entry.Name, () => Turn(entry.Page)))]);
        tabs[0].Chosen(true);
        // Without this call no page would have been singled out before the first click on a tab.
        Turn(pages[0].Page);
        root.Sheet(
            "Workshop screen",
            SheetOrder.Screen,
            Panel([Tight(Row(tabs)), Divider(), .. pages.Select(entry => entry.Page)])
                .Padded(12, 12)
                .Pinned(Anchor.TopLeft)
                .Set(it => it.MinWidth = it.MaxWidth = Width),
            Chip(shop.status).Pinned(Anchor.TopRight),
            Chip(shop.log).Sized(560, 116).Pinned(Anchor.BottomRight)
        );

        // One pass switches the shown page on and the rest off, so it does not need to know which
        // page was on before.
        void Turn(Widget shown) => Array.ForEach(pages, entry => entry.Page.Owner.IsOn = entry.Page == shown);
    }

    /// <summary>
    /// Single-node operations go through ForNode, while those that join two nodes ask the shop for
    /// a pair, of one lane for Connect and Set next. Finish curve takes the first control point,
    /// draws its curve and selects the owner of the last item; if any step yields nothing, the
    /// chain ends in Select(null). The on/off buttons use ^= true, which flips the flag.
    /// </summary>
    Widget NodePage() =>
        Page(
            Small("New lane", shop.NewLane),
            ForNode("Next", node => shop.Select(node.CreateNext())),
            ForNode("Left branch", node => shop.Select(node.CreateLeft())),
            ForNode("Right branch", node => shop.Select(node.CreateRight())),
            ForNode("Delete left", node => node.DeleteLeft()),
            ForNode("Delete right", node => node.DeleteRight()),
            Small("Connect", () => shop.OnTwoOfALane((node, to) => node.Connect(to))),
            Small("Set next", () => shop.OnTwoOfALane((node, to) => node.SetNext(to))),
            ForNode("Unlink ahead", node => Unlink(node, ahead: true)),
            ForNode("Unlink behind", node => Unlink(node, ahead: false)),
            ForNode("Curve", node => shop.Select(node.GenarateCurve().FirstOrDefault())),
            ForNode(
                "Finish curve",
                node =>
                    shop.Select(
                        node.GetCurveConteroPointes()
                            .FirstOrDefault()
                            ?.Need<CurvePoints>()
                            .DrawCurve()
                            ?.LastOrDefault()
                            ?.Owner
                    )
            ),
            Small("Lane change", () => shop.OnTwoNodes((node, to) => node.CreatLineChange(to))),
            ForNode("Aim", node => node.ChackRotation()),
            ForNode("Delete change 1", node => shop.Select(node.DeletLineChange(1))),
            ForNode("Delete change 2", node => shop.Select(node.DeletLineChange(2))),
            ForNode("Spawns on/off", node => node.canSpown ^= true),
            ForNode("Ends blinker on/off", node => node.lsteNodeAfterCrossRoad ^= true),
            ForNode("Delete node", node => node.Delete())
        );

    /// <summary>
    /// Merge starts from two nodes and needs both to belong to a lane, since it passes their
    /// lineManager on. Go to middle asks for the centre only when the lane has nodes; an empty lane
    /// leaves the view's focus as it was.
    /// </summary>
    Widget LanePage() =>
        Page(
            ForLane("Check", lane => shop.Select(lane.ChackForBugs())),
            ForLane("Snap to ground", lane => shop.Select(lane.GroundDetacted())),
            ForLane("Finalise", lane => lane.Finaliaz()),
            ForLane("Redraw", lane => lane.ReDraw()),
            ForLane("Reverse", lane => lane.FlipDiraction()),
            ForLane("Refill list", lane => lane.ReFullNodesList()),
            ForLane("Aim all", lane => lane.ChackRotationOnce()),
            ForLane("Auto aim on/off", lane => lane.autoRotation ^= true),
            Small("Merge", () => shop.OnTwoNodes((node, other) => Merge(node.lineManager!, other.lineManager!))),
            ForLane(
                "Go to middle",
                lane => shop.view.Focus = lane.nodes.Count > 0 ? lane.CenterOfNodes() : shop.view.Focus
            ),
            ForLane("Marks on/off", lane => lane.debugeNodes ^= true),
            ForLane("Links on/off", lane => lane.debugeLines ^= true),
            ForLane("Box only on/off", lane => lane.EditInBoxOnly ^= true),
            ForLane("Delete lane", lane => lane.Owner.DestroyNow())
        );

    /// <summary>
    /// The three bake buttons differ only in the algorithm and in the value given to isFinalized:
    /// boxses with true, boxses with false, and defulte with false.
    /// </summary>
    Widget NetworkPage() =>
        Page(
            Small("Bake", () => Bake(VehiclesSpawner.SpownAlgorithm.boxses, records: true)),
            Small("Clear cells", shop.network.Clear),
            Small("Bake nodes", () => Bake(VehiclesSpawner.SpownAlgorithm.boxses, records: false)),
            Small("Bake default", () => Bake(VehiclesSpawner.SpownAlgorithm.defulte, records: false)),
            ForCells("Layer zero on/off", cells => cells.drawLayerZero ^= true),
            ForCells("Layer two on/off", cells => cells.drawLayersTwo ^= true),
            ForCells("Layer one on/off", cells => cells.drawLayersOne ^= true),
            ForCells(
                "Neighbours on/off",
                cells =>
                {
                    cells.neaghbersLines ^= true;
                    // The index is looked up again on each press, also when the lines are switched
                    // off. It is that of the first layer-zero cell whose box contains the view's
                    // focus, or -1 if none does.
                    cells.ForDebug = cells.layerZero.FindIndex(cell => cell.box.Contains(shop.view.Focus));
                }
            ),
            Small("Store", shop.Store),
            Small("Load", shop.Load),
            Small("Test drive on/off", shop.SwitchTestDrive)
        );

    void Unlink(Node node, bool ahead)
    {
        // The node to select is obtained before DisConnect runs, while that call has not yet
        // touched the link.
        shop.Select(node.DisConnectReturn(ahead));
        node.DisConnect(ahead);
    }

    static void Merge(LineManager lane, LineManager other)
    {
        // MargWith takes no argument, so the other lane reaches it through this list and has to be
        // added first.
        lane.margeWith.Add(other);
        lane.MargWith();
    }

    /// <summary>
    /// Both settings are written on every call, before shop.Bake, so a bake does not inherit the
    /// choice of the previous button.
    /// </summary>
    void Bake(VehiclesSpawner.SpownAlgorithm algorithm, bool records)
    {
        (shop.network.spownAlgorithm, shop.network.isFinalized) = (algorithm, records);
        shop.Bake();
    }

    /// <summary>
    /// The operation runs through the shop on each click and not while the page is being built.
    /// </summary>
    Button ForNode(string caption, Action<Node> operation) => Small(caption, () => shop.OnNode(operation));

    Button ForLane(string caption, Action<LineManager> operation) => Small(caption, () => shop.OnLane(operation));

    /// <summary>
    /// The cells are found on the lane's own object, so the lane must carry a LineSpowner.
    /// </summary>
    Button ForCells(string caption, Action<LineSpowner> operation) =>
        ForLane(caption, lane => operation(lane.Owner.Need<LineSpowner>()));

    /// <summary>
    /// The caption is given to the button and also drawn in it at size 14; the fixed height keeps
    /// the rows even.
    /// </summary>
    static Button Small(string caption, Action clicked) =>
        BareButton(caption, clicked).Flowing(Flow.Row).Tall(34).Wide().Padded(6, 0).With(Caption(caption, 14));

    /// <summary>
    /// Buttons are paired in the order given, so adding one shifts all that follow. An odd count
    /// leaves the last alone in its row: the 19 of the node page make ten rows.
    /// </summary>
    static Widget Page(params Button[] buttons) => Tight(Column(buttons.Chunk(2).Select(pair => Tight(Row(pair)))));

    /// <summary>
    /// Gives nested rows and columns the same gap of 6, so the buttons form an even grid.
    /// </summary>
    static Widget Tight(Widget widget) => widget.Spaced(6).Wide();
}
