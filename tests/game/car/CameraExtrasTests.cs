/*
 * Checks what the quality preset leaves in the cabin, what the door mirrors show, how far detail
 * is drawn and how a dragged orbit camera returns. The preset is stored in the prepare callback of
 * AsGuest, and C is tapped before the mirrors are looked at. The orbit test depends on the order
 * of its waits, since it brackets a delay from both sides.
 */
namespace Zephrana.Tests;

public class CameraExtrasTests
{
    [Theory]
    [InlineData(0, "Chrome mirror")]
    [InlineData(2, "Mirror", "Wing mirrors", "Screen")]
    public void ThePresetDecidesWhatTheCabinKeeps(int preset, params string[] kept)
    {
        using var game = Play.AsGuest(scene: "DriftArea", prepare: _ => Settings.StoreQuality(preset))
            .Wait(1)
            .Tap(Key.C);
        // The expected names follow this order: objects with MirrorDisable first, then those with
        // ScreenDisable.
        var left = Scenes.FindAll<MirrorDisable>().Concat<Component>(Scenes.FindAll<ScreenDisable>());
        Assert.Equal(kept, left.Select(part => part.Owner.Name));
    }

    [Fact]
    public void RealDoorMirrorsShowWhatTheMirrorCameraSees()
    {
        using var game = Play.AsGuest(scene: "DriftArea", prepare: _ => Settings.StoreQuality(2)).Wait(1).Tap(Key.C);
        var camera = Scenes.FindAll<Camera>().Single(camera => camera.Owner.Name == "Mirror camera");
        var glass = Scenes.FindAll<MeshView>().Single(view => view.Owner.Name == "Wing mirrors");
        Assert.NotNull(camera.Target);
        Assert.Same(camera.Target, glass.Material.MainTexture);
    }

    [Fact]
    public void DetailIsCulledAt100MetresWhateverWasSet()
    {
        // Three slots show the rule: an untouched one reads 1000, slot 3 keeps the 40 it was
        // given, and the Detail slot ends at 100 although 500 was asked for.
        var cull = new CullDis();
        (cull.distances[3], cull.distances[Layers.Detail]) = (40, 500);
        using var game = Play.Fixture(root => root.Add<Camera>().Owner.Add(cull));
        var distances = Camera.Main!.LayerDistances!;
        Assert.Equal((1000, 40, 100), (distances[0], distances[3], distances[Layers.Detail]));
    }

    [Fact]
    public void ADraggedOrbitStaysWhileParkedAndReturnsAfterTwoSecondsOfDriving()
    {
        using var game = Play.AsGuest(scene: "OrbitView").Wait(1.5f);
        var (orbit, car) = (Scenes.Need<CameraOrbit>(), Scenes.Need<CarControler>());
        Assert.Equal(-6, car.Owner.PointToLocal(orbit.Owner.Position).Z, tolerance: 0.2f);

        orbit.OnDrag(new(600, -2000));
        game.Wait(3);
        Assert.Equal((90, 80), (MathF.Round(orbit.orbitX), orbit.orbitY));
        Assert.True(car.Owner.PointToLocal(orbit.Owner.Position) is { X: < -0.5f, Y: > 7 });

        // W stays down through both waits. At 1.8 seconds the orbit is still turned and at 2.2 it
        // is back to zero, which puts the return between the two.
        game.SetKey(Key.W, true).Until(() => car.currentSpeed > 10).Wait(1.8f);
        Assert.NotEqual(0, orbit.orbitX);
        game.Wait(0.4f);
        Assert.Equal((0, 0), (orbit.orbitX, orbit.orbitY));
    }
}
