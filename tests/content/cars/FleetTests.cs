/*
 * Holds the cars, the traffic vehicles and the pictures on the buttons to rules about their data
 * and generated meshes. Ids and Builds are read from Fleet.Cars, so a car added there is tested
 * without a change here. Builds gives each car twice, and its flag picks PlainMeshes or Meshes.
 * The limits are tolerances and triangle budgets, so a change to a shape can fail a test without
 * any error being thrown.
 */
namespace Zephrana.Tests;

public class FleetTests
{
    public static TheoryData<int> Ids => [.. Fleet.Cars.Select(car => car.Id)];

    /// <summary>Every car, built in full and built plain.</summary>
    public static TheoryData<int, bool> Builds
    {
        get
        {
            var builds = new TheoryData<int, bool>();
            foreach (var car in Fleet.Cars)
            {
                builds.Add(car.Id, false);
                builds.Add(car.Id, true);
            }
            return builds;
        }
    }

    [Fact]
    public void ADearerCarIsBetterAndANewPlayerCanUpgradeButNotBuy()
    {
        var byPrice = Fleet.Cars.OrderBy(car => car.Price).ToList();
        Assert.Equal(TempCloudVarebals.FirstCar, byPrice[0].Id);
        // Pairs each car with the next dearer one. The comparisons are strict, so a tie in any of
        // the three figures fails.
        Assert.All(
            byPrice.Zip(byPrice.Skip(1)),
            pair =>
                Assert.True(
                    pair.Second.TopSpeed > pair.First.TopSpeed
                        && pair.Second.HorsePower > pair.First.HorsePower
                        && pair.Second.Acceleration > pair.First.Acceleration,
                    $"{pair.Second.Name} is no better than {pair.First.Name}."
                )
        );
        // The money must reach the first engine upgrade of the cheapest car and stay at least 1
        // short of the second car's price.
        Assert.InRange(NewGame.StartingMoney, byPrice[0].Engine[0].price, byPrice[1].Price - 1);
    }

    [Fact]
    public void EveryOptionIsBothTakenAndLeftBySomeCar()
    {
        Func<CarDescription, bool>[] options =
        [
            car => car.TakesStickers,
            car => car.TakesDetailTextures,
            car => car.TakesSpoiler,
            car => car.HasLooseBumpers,
            car => car.HasCalipers,
            car => car.HasMeshLights,
            car => car.HasDigitalGauges,
            car => car.HasMovingWing,
            car => car.HasSixWheels,
        ];
        // Two distinct values mean that both true and false occur. An option that all cars share,
        // or none has, gives 1 and fails.
        Assert.All(options, option => Assert.Equal(2, Fleet.Cars.Select(option).Distinct().Count()));
    }

    [Theory]
    [MemberData(nameof(Builds))]
    public void ABodyIsSoundAndHasEveryLampAndFitting(int id, bool isPlain)
    {
        var car = Fleet.Car(id);
        var body = isPlain ? car.PlainMeshes : car.Meshes;
        // A NaN or infinity in any component carries over into the length, so one check covers all
        // three.
        Assert.All(
            body.Meshes.Values,
            mesh => Assert.True(mesh.Positions.Concat(mesh.Normals).All(v => float.IsFinite(v.Length())))
        );
        Assert.All(
            new[] { Signal.Stop, Signal.Reverse, Signal.Blinker },
            signal => Assert.NotEqual(0, body.RightSignals[signal].TriangleCount)
        );
        Assert.NotEmpty(body.Exhausts);
        Assert.InRange(body.Plate.Z, car.Shape.Tail - 0.05f, car.Shape.Tail + 0.15f);
        // Equal works both ways: a car without loose bumpers must not have these pieces at all.
        Assert.Equal(car.HasLooseBumpers, body.Meshes.ContainsKey((Piece.FrontBumper, Stuff.Paint)));
        Assert.Equal(car.HasLooseBumpers, body.Meshes.ContainsKey((Piece.RearBumper, Stuff.Paint)));

        var hull = Box.Around([.. body.Hull]).Size;
        // The distance joins the errors of the three axes: 0.2 off on two of them gives 0.28 and
        // passes, on all three 0.35 and fails. Height counts from the sill up.
        Assert.True(
            Vector3.Distance(hull, new(car.Shape.Width, car.Shape.Height - car.Shape.Floor.Sill, car.Shape.Length))
                < 0.3f,
            $"The hull measures {hull}."
        );
    }

    /// <summary>
    /// Draws the painted triangles onto a grid of 400 by 400 texels to count overlaps, and compares
    /// how many texels each triangle gets for its size on the body.
    /// </summary>
    [Theory]
    [MemberData(nameof(Builds))]
    public void AStickerLandsOnOneSpotAndIsAsSharpThereAsAnywhere(int id, bool isPlain)
    {
        const int Size = 400;
        var (cover, densities) = (new int[Size, Size], new List<(float Density, float Area)>());
        var car = Fleet.Car(id);
        // Triangles whose first corner lies at SkinLayout.Plain are left out of both measures.
        foreach (
            var mesh in (isPlain ? car.PlainMeshes : car.Meshes)
                .Meshes.Where(part => part.Key.Stuff == Stuff.Paint)
                .Select(part => part.Value)
        )
        foreach (var triangle in mesh.Indices.Chunk(3).Where(corners => mesh.Uvs[corners[0]] != SkinLayout.Plain))
        {
            var (uv, at) = (
                Array.ConvertAll(triangle, i => mesh.Uvs[i] * Size),
                Array.ConvertAll(triangle, i => mesh.Positions[i])
            );
            // turn is twice the triangle's signed area in texels, and its sign tells which way the
            // corners run.
            var (min, max, turn) = (
                uv.Aggregate(Vector2.Min),
                uv.Aggregate(Vector2.Max),
                Vector2.Cross(uv[1] - uv[0], uv[2] - uv[0])
            );
            var area = Vector3.Cross(at[1] - at[0], at[2] - at[0]).Length();
            // Both areas are doubled, so the factor cancels. The root makes it texels per unit of
            // length: a turn of 10,000 over an area of 1 gives 100.
            densities.Add((MathF.Sqrt(Math.Abs(turn) / area), area));
            // Samples one point in each texel of the bounding box. Multiplying by turn makes the
            // test hold for either winding, and a point exactly on an edge counts for neither
            // neighbour.
            for (var x = (int)min.X; x < max.X; x++)
            for (var y = (int)min.Y; y < max.Y; y++)
                if (
                    Enumerable
                        .Range(0, 3)
                        .All(i =>
                            Vector2.Cross(uv[(i + 1) % 3] - uv[i], new Vector2(x + 0.43f, y + 0.57f) - uv[i]) * turn > 0
                        )
                )
                    cover[x, y]++;
        }

        var texels = cover.Cast<int>().Where(count => count > 0).ToList();
        // At most one covered texel in 200 may belong to more than one triangle.
        Assert.InRange(texels.Count(count => count > 1) / (float)texels.Count, 0, 0.005f);
        // The median is the yardstick: at 90, densities from 60 to 135 pass. The rest may make up
        // 2% of the area, to which a triangle without area adds nothing, whatever its density.
        var usual = densities.OrderBy(facet => facet.Density).ElementAt(densities.Count / 2).Density;
        var uneven = densities.Where(facet => facet.Density < usual / 1.5f || facet.Density > usual * 1.5f);
        Assert.InRange(uneven.Sum(facet => facet.Area) / densities.Sum(facet => facet.Area), 0, 0.02f);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void APlainBodyHasAllThePartsOfAFullOneForFarFewerTriangles(int id)
    {
        var (full, plain) = (Fleet.Car(id).Meshes, Fleet.Car(id).PlainMeshes);
        // Sorting the keys keeps the order in which the meshes were added out of the comparison.
        Assert.Equal(full.Meshes.Keys.Order(), plain.Meshes.Keys.Order());
        Assert.Equal(full.RightSignals.Keys.Order(), plain.RightSignals.Keys.Order());
        Assert.Equal(full.WingMirror == null, plain.WingMirror == null);
        static int Triangles(BodyMeshes body) => body.Meshes.Values.Sum(mesh => mesh.TriangleCount);
        Assert.InRange(Triangles(plain), 1, Triangles(full) * 0.45f);
    }

    [Fact]
    public void TrafficIsCheapAndHasItsLamps() =>
        Assert.All(
            Enum.GetValues<Vehicle>(),
            vehicle =>
            {
                var root = new SceneObject("Vehicle");
                var model = new TrafficModel(vehicle, root, TrafficModel.Paints(vehicle)[0]);
                var views = root.AllBelow<MeshView>()
                    .Where(view => view.Owner.IsOn)
                    .ToLookup(view => view.VisibleBeyond > 0);
                // A lookup gives an empty group for a missing key, so a vehicle without near or
                // without far views sums to 0 and fails the lower bound.
                Assert.InRange(views[false].Sum(view => view.Mesh.TriangleCount), 1, 1800);
                Assert.InRange(views[true].Sum(view => view.Mesh.TriangleCount), 1, 750);
                Assert.True(model.RightBlinker.Need<MeshView>().Mesh.Bounds.Min.X > 0);
                Assert.True(model.LeftBlinker.Need<MeshView>().Mesh.Bounds.Max.X < 0);
                Assert.True(model.StopLamps.Need<MeshView>().Mesh.Bounds.Max.Z < 0);
            }
        );

    [Fact]
    public void EveryButtonHasAPictureOfItsOwn()
    {
        // The spoilers start at 1, so index 0 is not asked for a picture.
        Texture[] pictures =
        [
            .. WheelModels.Styles.Select(WheelModels.Picture),
            .. Enumerable.Range(1, Spoilers.Count - 1).Select(Spoilers.Picture),
            .. Enumerable.Range(0, DetailTextures.Count).Select(DetailTextures.Picture),
            .. Enumerable.Range(0, NumberPlates.Count).Select(NumberPlates.Picture),
        ];
        Assert.All(
            pictures,
            picture => Assert.True(picture.Pixels.Count(pixel => pixel != 0) > picture.Pixels.Length / 20)
        );
        // Compares the pictures by their encoded content, as separate Texture objects could differ
        // and still look the same.
        Assert.Distinct(pictures.Select(picture => Convert.ToHexString(picture.ToPng())));
    }
}
