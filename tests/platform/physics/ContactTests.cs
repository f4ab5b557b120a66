/*
 * Checks collisions, triggers, rays and sleeping bodies by running small scenes for a set time and
 * looking at where things end up. Each test builds its scene in the callback of Play.Fixture, sets
 * speeds, waits, and compares positions, velocities or the messages a Witness heard. Handlers
 * added to BeforeFrame stand for game code that pushes or moves objects on each frame. The ranges
 * allow for small differences in where a body settles.
 */
namespace Zephrana.Tests;

public class ContactTests
{
    /// <summary>
    /// Set inside the fixture's callback, so it may be used only once Play.Fixture has returned or
    /// later in that callback.
    /// </summary>
    Body body = null!;
    Witness witness = null!;

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 35)]
    [InlineData(true, 0)]
    [InlineData(true, 60)]
    public void AThinWallStopsABodyAtAnySpeed(bool isMesh, float yaw)
    {
        // At 110 m/s a body covers about 1.83 m in a sixtieth of a second, far more than the
        // wall's thickness. Starts from 0 to 1.8 m shift where its steps fall around the wall, so
        // it cannot be stopped by a lucky position.
        for (var start = 0f; start < 2; start += 0.3f)
        {
            using var game = Play.Fixture(root =>
            {
                root.Floor();
                var sheet = new MeshBuilder().Panel(new(0, 1, 20), new(200, 0, 0), Vector3.UnitY);
                // The mesh wall is a single sheet with no thickness, the block is 0.1 m thick.
                _ = isMesh
                    ? root.Add(new MeshCollider(sheet.Build()))
                    : (Collider)root.Block(new(0, 1, 20), new(400, 2, 0.1f));
                body = root.Crate(new(0, 0, start));
                body.Owner.Rotation = Turn.Yaw(yaw);
                body.Velocity = new(0, 0, 110);
            });
            game.Wait(1);
            Assert.InRange(body.Owner.Position.Z, -20, 20);
        }
    }

    // A wall under 64 squares of the ground is filed in each square it covers; a wider one is tried everywhere.
    [Theory]
    [InlineData(4)]
    [InlineData(3000)]
    public void AWallSwitchedOffLetsABodyThroughWhileTheWallBehindItStillStopsIt(float width)
    {
        BoxCollider near = null!;
        using var game = Play.Fixture(root =>
        {
            root.Floor();
            near = root.Block(new(0, 1, 10), new(width, 2, 0.5f));
            root.Block(new(0, 1, 20), new(width, 2, 0.5f));
            body = root.Crate(default);
        });
        // The wall takes part in a few frames first, so this tests switching it off during play
        // rather than starting without it.
        game.Wait(0.1f);
        near.Owner.IsOn = false;
        body.Velocity = new(0, 0, 15);
        game.Wait(3);
        Assert.InRange(body.Owner.Position.Z, 12, 19);

        // Switching it on again must bring back its collisions: the body now has to stop short of
        // 10.
        near.Owner.IsOn = true;
        body.Owner.Position = default;
        body.Velocity = new(0, 0, 15);
        game.Wait(3);
        Assert.InRange(body.Owner.Position.Z, 5, 9);
    }

    [Fact]
    public void SeamsInFloorsAndWallsDoNotCatch()
    {
        using var game = Play.Fixture(root =>
        {
            root.MeshFloor();
            // Blocks 4 m long stand end to end, with their near faces at x = 0.9. In 5 s at 40 m/s
            // the body passes about 50 seams.
            for (var z = 0; z < 400; z += 4)
                root.Block(new(1.4f, 1, z), new(1, 2, 4));
            body = root.Crate(default);
            body.Velocity = new(0, 0, 40);
        });
        // The small push on each frame keeps the body pressed against the wall, where a seam could
        // catch it.
        game.BeforeFrame += () => body.Velocity += new Vector3(0.1f, 0, 0);
        game.Wait(5);
        Assert.InRange(body.Velocity.Z, 39, 40.5f);
        Assert.InRange(body.Owner.Position.Y, -0.04f, 0.04f);
    }

    [Fact]
    public void ABodyMovedByCodeFallsLandsAndKeepsToTheRoad()
    {
        using var game = Play.Fixture(root =>
        {
            root.MeshFloor();
            body = root.Crate(new(0, 4, 0), new Body { Mass = 0 });
            witness = body.Owner.Add<Witness>();
        });
        // Half a metre a frame for 4 s at 60 frames a second is 120 m, which is the distance
        // checked below.
        game.BeforeFrame += () => body.Owner.Move(new(0, 0, 0.5f));
        game.Wait(4);
        Assert.Equal("hit Road", witness.Heard[0]);
        Assert.InRange(body.Owner.Position.Y, -0.04f, 0.04f);
        Assert.InRange(body.Owner.Position.Z, 119, 121);
    }

    [Fact]
    public void RunningIntoACarThatCodeMovesCostsOnlyTheDifferenceInSpeed()
    {
        Body ahead = null!;
        using var game = Play.Fixture(root =>
        {
            root.Floor();
            (body, ahead) = (root.Crate(default), root.Crate(new(0, 0, 10)));
            (body.Velocity, ahead.Owner.Name) = (new(0, 0, 30), "Traffic");
            witness = body.Owner.Add<Witness>();
        });
        // The car ahead is moved by its position at 20 m/s. The body closes in at 10 m/s over less
        // than 10 m, so they meet within the 1.5 s. Taking the car for a standing one would cost
        // the body far more than the 10 m/s between them.
        game.BeforeFrame += () => ahead.Owner.Position += new Vector3(0, 0, 20f / 60);
        game.Wait(1.5f);
        Assert.Contains("hit Traffic", witness.Heard);
        Assert.InRange(body.Velocity.Z, 20, 26);
    }

    [Fact]
    public void ASleeperLiesStillUntilHitAndComesToRestAgain()
    {
        Body cone = null!;
        using var game = Play.Fixture(root =>
        {
            root.Floor();
            body = root.Crate(default);
            cone = root.Block(new(0.2f, 0.25f, 10), new(0.5f)).Owner.Add(new Body { Sleeps = true, Friction = 0.8f });
        });
        game.Wait(1);
        // The comparison is exact: a sleeping body may not drift or sink even slightly.
        Assert.Equal(new(0.2f, 0.25f, 10), cone.Owner.Position);
        body.Velocity = new(0, 0, 10);
        // Wait runs first and the handler is added afterwards. From then on the body is held
        // still, so it cannot keep pushing the cone while that comes to rest.
        game.Wait(1).BeforeFrame += () => body.Velocity = default;
        game.Wait(6);
        Assert.InRange(cone.Owner.Position.Z, 14, 30);
        Assert.Equal(Vector3.Zero, cone.Velocity);
    }

    [Theory]
    [InlineData(Layers.Player, false, "enter stay leave")]
    [InlineData(Layers.Player, true, "enter stay")]
    [InlineData(Layers.Traffic, false, "")]
    public void ATriggerTellsTheBodyByLayerAndSendsNoLeaveWhenSwitchedOff(int layer, bool off, string heard)
    {
        Collider zone = null!;
        using var game = Play.Fixture(root =>
        {
            // The zone reaches from z = 8 to 12. At 10 m/s the body is in its middle after 1 s,
            // when it may be switched off, and well past it after 2 s.
            zone = root.Block(new(0, 0, 10), new(4), isTrigger: true);
            zone.Owner.Layer = Layers.NearMiss;
            body = root.Crate(default, new Body { Falls = false, Velocity = new(0, 0, 10) });
            // The layer is set on the crate's child, not on the object that holds the body and the
            // witness.
            body.Owner.Children[0].Layer = layer;
            witness = body.Owner.Add<Witness>();
        });
        game.Wait(1);
        zone.Owner.IsOn = !off;
        game.Wait(1);
        Assert.Equal(heard, string.Join(' ', witness.Heard));
        Assert.Equal(10, body.Velocity.Z);
    }

    [Fact]
    public void RaysFindTheNearestColliderThatIsAskedFor()
    {
        using var game = Play.Fixture(root =>
        {
            root.MeshFloor();
            root.Block(new(0, 8, 0), Vector3.One, isTrigger: true);
            var ball = root.Child("Ball", new(0, 4, 0));
            ball.Layer = Layers.Traffic;
            ball.Add(new SphereCollider { Radius = 1 });
            ball.Add(new Body { Kinematic = true });
        });
        // Casts straight down and returns the height of what it hits, or -1 for nothing, which no
        // surface here has.
        float Height(float from, int layers = Physics.AllLayers, bool triggers = false) =>
            Physics.CastLine(new(0, from, 0), new(0, -1, 0), out var hit, layers, triggers) ? hit.Point.Y : -1;

        Assert.Equal(8.5f, Height(10, triggers: true), 0.01f);
        Assert.Equal(5, Height(10), 0.01f);
        Assert.Equal(0, Height(10, Layers.Mask(Layers.World)), 0.01f);
        // This ray starts at the ball's centre, so it must pass out of the ball and find the
        // floor.
        Assert.Equal(0, Height(4), 0.01f);
        Assert.Equal(-1, Height(-0.5f));
    }

    [Fact]
    public void StepsAllocateNothing()
    {
        using var game = Play.Fixture(root =>
        {
            root.MeshFloor();
            // The zone is long enough for the moving crate to stay inside it throughout, so
            // trigger contacts are part of what is measured.
            root.Block(new(0, 0, 100), new(20, 4, 200), isTrigger: true);
            root.Crate(new(0, 0.3f, 0)).AddWheels();
            body = root.Crate(new(4, 0, 0));
            body.Velocity = new(0, 0, 20);
        });
        // The first 3 s let buffers grow and code warm up before counting. The 2000 bytes allowed
        // over the next 300 frames are under 7 a frame, too few for even one object on each.
        game.Wait(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(5);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }
}
