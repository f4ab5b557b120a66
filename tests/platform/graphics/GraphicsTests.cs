/*
 * Checks the scene's visible pieces by their state, without looking at a picture: particles,
 * trails, the choice of camera, mesh bounds and layers, and a texture's changed rows. The tests do
 * not depend on each other. Those about time or cameras run inside a Play fixture, while the mesh
 * and texture tests use bare objects and need no frames.
 */
namespace Zephrana.Tests;

public class GraphicsTests
{
    [Fact]
    public void APooledBurstAppearsWhereItWasMovedToAndDiesOut()
    {
        var sparks = new ParticleEmitter
        {
            Burst = 10,
            PlaysWhenEnabled = true,
            Lifetime = (0.2f, 0.5f),
        };
        // The emitter starts out hidden, as a pooled object would, so its burst is set off by Show
        // below.
        using var game = Play.Fixture(root => root.Child("Spark").Add(sparks).Owner.Hide());

        sparks.Owner.Show();
        // The move comes after Show but before the first frame, and the burst must still appear at
        // the new place.
        sparks.Owner.Position = new(50, 0, 0);
        game.Frames(1);
        Assert.Equal(10, sparks.Particles.Length);
        Assert.All(sparks.Particles.ToArray(), particle => Assert.Equal(50, particle.Position.X, tolerance: 0.1f));

        game.Wait(0.6f);
        Assert.True(sparks.Particles.IsEmpty);
    }

    [Fact]
    public void AFullEmitterGivesUpItsOldestAndAPauseHoldsTheRest()
    {
        var smoke = new ParticleEmitter(capacity: 4) { Spread = 0 };
        using var game = Play.Fixture(root => root.Child("Smoke").Add(smoke));
        smoke.Emit(3);
        game.Wait(0.5f);
        // Six particles do not fit in four places, so the two oldest go. One of the first three is
        // left, 0.5 m along after half a second, with three new ones at 0.
        smoke.Emit(3);

        Clock.Scale = 0;
        game.Wait(2);
        Assert.Equal([0.5, 0, 0, 0], smoke.Particles.ToArray().Select(particle => Math.Round(particle.Position.Z, 2)));
    }

    [Fact]
    public void ATrailKeepsItsNewestStretchAndDrawsNoLineAcrossALeap()
    {
        var trail = new Trail(capacity: 8) { Spacing = 1 };
        using var game = Play.Fixture(root => root.Child("Skid").Add(trail));
        // Steps of 0.25 with a spacing of 1 lay a point on every fourth frame. That makes 21
        // points from 0 to 20, of which the newest 8 are kept.
        for (var z = 0f; z <= 20; z += 0.25f)
        {
            trail.Owner.Position = new(0, 0, z);
            game.Frames(1);
        }
        Assert.Equal([13f, 14, 15, 16, 17, 18, 19, 20], trail.Points.ToArray().Select(point => point.Position.Z));

        trail.Owner.Position = new(0, 0, 500);
        game.Frames(1);
        Assert.Equal(1, trail.Points.Length);
    }

    [Fact]
    public void TheWindowShowsTheHighestRunningCameraThatHasNoTarget()
    {
        // The third camera has the highest priority but draws to a target, so it must be passed
        // over.
        Camera[] cameras = [new(), new() { Priority = 1 }, new() { Priority = 2, Target = new(4, 4) }];
        using var game = Play.Fixture(root => Array.ForEach(cameras, camera => root.Child("Camera").Add(camera)));
        Assert.Same(cameras[1], Camera.Main);

        cameras[1].Owner.Hide();
        Assert.Same(cameras[0], Camera.Main);
    }

    [Fact]
    public void AMeshIsBoundedWhereItsObjectStands()
    {
        var thing = new SceneObject("Wall")
        {
            LocalPosition = new(10, 0, 0),
            LocalEuler = new(0, 90, 0),
            LocalScale = new(-2, 1, 1),
        };
        // The scale doubles and mirrors x, making the size (8, 2, 1). The quarter turn then swaps
        // x and z: the size becomes (1, 2, 8), and the middle, 1 m along z, ends up 1 m along x
        // from 10, at 11.
        var bounds = thing
            .Add(new MeshView(new MeshBuilder().Box(new(0, 0, 1), new(4, 2, 1)).Build(), new()))
            .WorldBounds;
        Assert.True(
            Vector3.Distance(new(11, 0, 0), bounds.Center) + Vector3.Distance(new(1, 2, 8), bounds.Size) < 1e-4f,
            $"{bounds}"
        );
    }

    [Fact]
    public void AMeshKeepsUpWithItsObjectAndWhatIsAboveIt()
    {
        var town = new SceneObject("Town");
        var house = town.Child("House", new(5, 0, 0));
        var view = house.Add(new MeshView(new MeshBuilder().Box(default, new(2, 2, 2)).Build(), new()));
        Assert.Equal(new Box(new(5, 0, 0), new(2)), view.WorldBounds);

        // Moved from above, then moved again before anyone looked.
        town.LocalPosition = new(0, 0, 3);
        town.LocalPosition = new(0, 0, 7);
        Assert.Equal(new Box(new(5, 0, 7), new(2)), view.WorldBounds);
        house.LocalScale = new(2, 1, 1);
        Assert.Equal(new Box(new(5, 0, 7), new(4, 2, 2)), view.WorldBounds);
        view.Mesh = new MeshBuilder().Box(new(0, 1, 0), new(1, 1, 1)).Build();
        Assert.Equal(new Box(new(5, 1, 7), new(2, 1, 1)), view.WorldBounds);

        house.Layer = 3;
        Assert.Equal(3, view.Layer);
        // A view added after the layer was set must take it over as well, not just follow later
        // changes.
        var lamp = house.Add(new MeshView(view.Mesh, new()));
        Assert.Equal(3, lamp.Layer);
        house.Layer = 4;
        Assert.Equal((4, 4), (view.Layer, lamp.Layer));
    }

    [Fact]
    public void ATextureKnowsTheRowsThatChangedSinceItWasLastSent()
    {
        var texture = new Texture(2, 10);
        // A version of -1 is older than the texture's first, so all rows count as changed.
        Assert.Equal((0, 10), texture.RowsChangedSince(-1));

        texture.Changed(0..2);
        var sent = texture.Version;
        Assert.Equal((0, 0), texture.RowsChangedSince(sent));
        texture.Changed(7..9);
        texture.Changed(3..4);
        // The result is a first row and a count. Rows 7 to 8 and row 3 are joined into one span, 3
        // to 8, which takes in the unchanged rows between them.
        Assert.Equal((3, 6), texture.RowsChangedSince(sent));
    }
}
