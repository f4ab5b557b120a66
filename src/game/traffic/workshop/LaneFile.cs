/*
 * Turns the open lanes into plain indexed data and back. Of takes the snapshot and Write stores
 * it; Read gives a checked file, from which Restore rebuilds the lanes. Reading and writing share
 * Parse, which deserialises and then asks Faults for the first broken index. Restore does no range
 * checks of its own, so it relies on a file that has passed Parse.
 */
using System.Text.Json;

namespace Zephrana.Game;

/// <summary>The workshop's lanes as JSON. A lane that is still being edited is stored as records too, with its loose ends.</summary>
public sealed record LaneFile(LaneFile.Lane[] Lanes)
{
    /// <summary>
    /// With the two Respect options, a missing or null value raises a JsonException, which Parse
    /// reports as a fault. They do not cover null elements inside arrays, so Faults looks for
    /// those.
    /// </summary>
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    /// <summary>
    /// Line changes and curves name points by their place in Points, so reordering Points would
    /// redirect them.
    /// </summary>
    public sealed record Lane(
        string Name,
        bool IsFinalised,
        FinalNode[] Points,
        LineChange[] LineChanges,
        Bend[] Curves
    );

    /// <summary>
    /// From is a place in the lane that holds the change; ToLane is a place in Lanes, and To a
    /// place in that lane.
    /// </summary>
    public sealed record LineChange(int From, int ToLane, int To);

    public sealed record Bend(int Point, Vector3 FirstHandle, Vector3 SecondHandle);

    /// <summary>
    /// Numbers the nodes of all lanes before describing any, because a lane change stores the ID of
    /// a node that may be in a later lane. It overwrites the IDs that the nodes had.
    /// </summary>
    public static LaneFile Of(List<LineManager> lanes)
    {
        foreach (var lane in lanes)
        foreach (var (index, node) in lane.nodes.Index())
            node.ID = index;
        return new([.. lanes.Select(lane => Describe(lane, lanes))]);
    }

    /// <summary>None if the file is refused; the log then says where it is wrong.</summary>
    public static LaneFile? Read(string path)
    {
        string? fault;
        try
        {
            if (Parse(File.ReadAllBytes(path), out fault) is { } file)
                return file;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            fault = error.Message;
        }
        Log.Error($"{Path.GetFileName(path)} was not loaded: {fault}");
        return null;
    }

    /// <summary>
    /// Writes the file only if it would load again; otherwise the old one stays, and the log says why. An old file that
    /// does not load is kept beside it first, as it may hold work that its reader refused.
    /// </summary>
    public bool Write(string path)
    {
        // Serialised in memory first, so that the very bytes to be stored can be parsed as a trial
        // while the old file is untouched.
        var bytes = JsonSerializer.SerializeToUtf8Bytes(this, Format);
        if (Parse(bytes, out var fault) == null)
        {
            Log.Error($"{Path.GetFileName(path)} was kept as it was, as the lanes would not load: {fault}");
            return false;
        }
        // The order matters: if the backup is refused, the old file is not overwritten.
        return KeepsUnloadable(path) && AtomicFile.TryWrite(path, bytes);
    }

    /// <summary>Copies a file that does not load to a backup beside it; false if that was refused.</summary>
    static bool KeepsUnloadable(string path)
    {
        try
        {
            // With no old file, or one that loads, there is nothing to rescue.
            if (!File.Exists(path) || Parse(File.ReadAllBytes(path), out _) != null)
                return true;
            var backup = AtomicFile.FreeName(path, ".bak");
            // Copy throws if the backup's name has been taken meanwhile, rather than replacing
            // that file.
            File.Copy(path, backup);
            Log.Info($"The {Path.GetFileName(path)} that did not load was kept as {Path.GetFileName(backup)}.");
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error(
                $"{Path.GetFileName(path)} was kept as it was, as it did not load and no copy of it could be made: {error.Message}"
            );
            return false;
        }
    }

    /// <summary>The file, or none and why.</summary>
    static LaneFile? Parse(byte[] bytes, out string? fault)
    {
        try
        {
            var file = JsonSerializer.Deserialize<LaneFile>(bytes, Format);
            // The JSON text "null" deserialises to null without an exception, hence the check.
            // Faults is lazy, so the search ends at the first fault.
            fault = file == null ? "it holds no lanes" : file.Faults().FirstOrDefault();
            return fault == null ? file : null;
        }
        catch (JsonException error)
        {
            // The exception counts lines from zero.
            fault = $"line {error.LineNumber + 1}, at {error.Path}, cannot be read";
            return null;
        }
    }

    /// <summary>Makes the lanes again, each in an empty lane of its name.</summary>
    public void Restore(Func<string, LineManager> addLane)
    {
        // Lanes are made in file order, so that made[change.ToLane] is the lane the index means.
        var made = Array.ConvertAll(Lanes, stored => addLane(stored.Name));
        foreach (var (stored, lane) in Lanes.Zip(made))
        {
            // Every lane starts out as finalised records; one that was being edited is then turned
            // back by ReDraw. The next loop finds its nodes by stored index, so ReDraw must keep
            // the order of the records.
            lane.finalNode.AddRange(stored.Points);
            lane.isfinlized = true;
            if (!stored.IsFinalised)
                lane.ReDraw();
        }
        // A second pass, because a lane change may lead to a lane further down the file, whose
        // nodes must exist by now.
        foreach (var (stored, lane) in Lanes.Zip(made))
        {
            foreach (var change in stored.LineChanges)
                lane.nodes[change.From].CreatLineChange(made[change.ToLane].nodes[change.To]);
            // Handles turn with their node, so it must face as it did before they are placed.
            lane.nodes.ForEach(node => node.ChackRotation());
            // A curve for which the node does not give exactly two handles is passed over.
            foreach (var curve in stored.Curves)
                if (lane.nodes[curve.Point].GenarateCurve() is [var first, var second])
                    (first.Position, second.Position) = (curve.FirstHandle, curve.SecondHandle);
        }
    }

    /// <summary>
    /// A target whose lane is not in the list gets -1 as ToLane, which Faults rejects, so Write
    /// then keeps the old file. Handles are indexed only after the IsCurve test.
    /// </summary>
    static Lane Describe(LineManager lane, List<LineManager> all) =>
        new(
            lane.Owner.Name,
            lane.isfinlized,
            [.. lane.isfinlized ? lane.finalNode : lane.nodes.Select(node => node.ToRecord())],
            [
                .. from node in lane.nodes
                from target in new[] { node.lineChaneg1, node.lineChaneg2 }
                where target.Exists()
                select new LineChange(node.ID, all.IndexOf(target.lineManager!), target.ID),
            ],
            [
                .. from node in lane.nodes
                let handles = node.GetCurveConteroPointes()
                where node.IsCurve
                select new Bend(node.ID, handles[0].Position, handles[1].Position),
            ]
        );

    /// <summary>
    /// Checks that the indices stay in range and agree with the list order, in lane order. It does
    /// not judge positions or speeds.
    /// </summary>
    IEnumerable<string> Faults()
    {
        foreach (var (number, lane) in Lanes.Index())
        {
            if (lane == null)
            {
                yield return $"lane {number} is empty";
                continue;
            }
            // A null point is caught here too, as its missing id equals no index.
            foreach (var (index, point) in lane.Points.Index())
                if (point?.id != index)
                    yield return $"lane {number}, point {index}: its id is not its place in the list";
                else if (!LinksWithin(lane, point))
                    yield return $"lane {number}, point {index}: a link points outside the lane";
            foreach (var (index, change) in lane.LineChanges.Index())
                if (change == null || !IsNode(number, change.From) || !IsNode(change.ToLane, change.To))
                    yield return $"lane {number}, lane change {index}: it points outside the file";
            foreach (var (index, curve) in lane.Curves.Index())
                if (curve == null || !IsNode(number, curve.Point))
                    yield return $"lane {number}, curve {index}: it points outside the lane";
        }
    }

    /// <summary>
    /// A finalised lane needs a point ahead and one behind for each point, while a lane being
    /// edited may have loose ends. Side links may be absent in both.
    /// </summary>
    static bool LinksWithin(Lane lane, FinalNode point)
    {
        return Fits(point.nextFront, !lane.IsFinalised)
            && Fits(point.previos, !lane.IsFinalised)
            && Fits(point.nextRight, true)
            && Fits(point.nextLeft, true);

        // The cast turns a negative link into a huge number, so one comparison covers both ends:
        // -5 becomes 4294967291 and fails.
        bool Fits(int link, bool mayBeNone) => link == FinalNode.None ? mayBeNone : (uint)link < lane.Points.Length;
    }

    /// <summary>
    /// Finalised lanes fail, as they are restored as records without nodes to link or bend. A null
    /// lane or a lane number out of range fails the pattern as well.
    /// </summary>
    bool IsNode(int lane, int index) =>
        Lanes.ElementAtOrDefault(lane) is { IsFinalised: false } stored && (uint)index < stored.Points.Length;
}
