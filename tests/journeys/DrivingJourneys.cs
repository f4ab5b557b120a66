/*
 * Drives the car in the drift arena by keys, buttons and drags, then checks wheel angles, speeds,
 * the clock and the camera. Each test opens its own guest session and disposes it at the end.
 * Checks read the live objects right after the input, so the order of input, wait and check
 * matters.
 */
using static Zephrana.Game.CameraManager;

namespace Zephrana.Tests;

public class DrivingJourneys
{
    /// <summary>
    /// Looked up on each read, so a scene with a car must be loaded at that moment.
    /// </summary>
    static CarControler Car => Scenes.Need<CarControler>();

    [Fact]
    public void ADriftLeavesMarksAndAPauseLeadsBackToTheMenu()
    {
        using var game = Play.AsGuest(scene: "DriftArea");

        game.SetKey(Key.W, true).Wait(3).HoldKeys(2, Key.A).SetKey(Key.W, false);
        Assert.Contains(Scenes.FindAll<Trail>(), mark => mark.Points.Length > 10);

        game.Tap(Key.Escape);
        // Taken after Escape, so an exactly equal position one second later proves that the car
        // stands still in the pause.
        var pausedAt = Car.Owner.Position;
        game.Wait(1);
        Assert.Equal(pausedAt, Car.Owner.Position);

        game.Press("Main menu").Press("Yes").UntilScene("Menu").Frames(2);
        // Leaving through the pause must not carry a stopped clock or silence into the menu.
        Assert.Equal(1, Clock.Scale);
        Assert.True(Sound.Volume > 0);
    }

    [Fact]
    public void EveryLayoutOfTheControlsDrivesAndSteers()
    {
        using var game = Play.AsGuest(scene: "DriftArea");

        game.Hold("Steer left", 0.5f);
        Assert.True(Car.wheelCollider[0].SteerAngle < -15);

        Choose("Steering wheel", "Slider");
        // The drag runs a quarter turn round the hub, at 40% of the wheel's width from its centre.
        var (hub, reach) = (SteeringWheel.wheelCenter, SteeringWheel.wheelPosition.Width * 0.4f);
        game.Drag(hub - new Vector2(0, reach), hub + new Vector2(reach, 0));
        Assert.InRange(Car.wheelCollider[0].SteerAngle, 6, 9.1f);
        game.Slide("Pedal slider", 0.55f).Wait(4);
        Assert.InRange(Car.currentSpeed, 20, 0.2f * Car.maxSpeed + 2);

        Choose("Tilt", "Tilt and pedals").HoldKeys(0.5f, Key.Q, Key.W);
        Assert.True(Car.wheelCollider[0].SteerAngle < -20);
        Assert.Equal(1, Controler.instance.gas);

        // Ends with Continue, so the game runs again before the next input, and returns the
        // session for chaining.
        Play Choose(string steering, string pedals) =>
            game.Press("Pause").Press("Controls").Press(steering).Press(pedals).Press("Close").Press("Continue");
    }

    [Fact]
    public void TheCameraGoesRoundItsViewsAndAPauseKeepsSlowMotion()
    {
        using var game = Play.AsGuest(scene: "DriftArea");

        // The query is lazy: each view is read right after its own tap, once ToList runs it.
        var views = Enumerable.Range(0, 4).Select(_ => game.Tap(Key.C)).Select(_ => Instance.cameraPosition);
        Assert.Equal(
            [CameraPosition.inSide, CameraPosition.top, CameraPosition.cinamatice, CameraPosition.normal],
            views.ToList()
        );

        game.Press("Slow motion").Press("Pause").Press("Display").Press("Show Camera").Press("Close").Press("Continue");
        Assert.Equal(0.2f, Clock.Scale);
        Assert.False(game.CanPress("Camera"));
    }

    [Fact]
    public void TheControlsSetUpViewKeepsOutOfATyreIsland()
    {
        using var game = Play.AsGuest(scene: "DriftArea");
        // The car stands with its left side close to the island round the left loop's lamp.
        var body = Car.Owner.Need<Body>();
        // The body is moved directly, so its velocities are cleared next to keep it from rolling
        // off the spot.
        body.Owner.Place(new Vector3(-Arena.LoopRadius + 4.2f, CarModel.OriginHeight, -4.4f), Turn.Yaw(0));
        body.Velocity = body.AngularVelocity = default;
        game.Wait(1).Press("Pause").Press("Controls").Press("Tune Buttons").Wait(0.5f);

        var camera = Instance.Owner.Position;
        Assert.Equal(CameraPosition.custmomizWheel, Instance.cameraPosition);
        Assert.False(Physics.CastLine(Car.Owner.PointToWorld(Vector3.UnitY), camera, out _, Layers.Mask(Layers.World)));
    }
}
