namespace Zephrana.Tests;

public class OcclusionBufferTests
{
    // The eye is at the origin looking along z, with y up: a camera with a 60° field of view in a 16:9 picture.
    static OcclusionBuffer Looking(params Matrix4x4[] prisms) => Looking(0.3f, prisms);

    static OcclusionBuffer Looking(float near, params Matrix4x4[] prisms)
    {
        var (far, rise) = (1000f, MathF.Tan(MathF.PI / 6));
        var lens = new Matrix4x4
        {
            M11 = 1 / (rise * 16 / 9),
            M22 = 1 / rise,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        var buffer = new OcclusionBuffer();
        buffer.Begin(lens, near);
        foreach (var prism in prisms)
            buffer.Add(prism);
        return buffer;
    }

    static Matrix4x4 Prism(Vector3 centre, Vector3 size, float yaw = 0) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(centre);

    // A block 40 m wide and 10 m deep, 45 m ahead, from 2 m below the eye to 18 m above it.
    static readonly Matrix4x4 Block = Prism(new(0, 8, 50), new(40, 20, 10));

    [Theory]
    [InlineData(0, 3, 80, 3, true)] // behind it
    [InlineData(45, 3, 80, 3, false)] // behind it, but reaching out past its side
    [InlineData(0, 3, 30, 3, false)] // in front of it
    [InlineData(0, 40, 100, 3, false)] // behind it, but reaching over its top
    [InlineData(0, 8, 45, 0.05f, false)] // on its face
    public void OnlyWhatIsWhollyBehindTheWallsIsHidden(float x, float y, float z, float half, bool hidden) =>
        Assert.Equal(hidden, Looking(Block).Hides(new(x, y, z), new(half)));

    [Fact]
    public void AnOpenTopHidesNothing()
    {
        // From 12 m over a yard 40 m deep: the walls' insides do not show, so the far wall does not hide what is in it.
        var buffer = Looking(Prism(new(0, -22, 60), new(40, 20, 40)));
        Assert.False(buffer.Hides(new(0, -20, 70), new(2)));
        Assert.True(buffer.Hides(new(0, -45, 100), new(2)));
    }

    [Fact]
    public void AWallThatTheCameraClipsHidesNothing()
    {
        Assert.False(Looking(Prism(new(0, 8, 2), new(40, 20, 10))).Hides(new(0, 3, 80), new(1)));
        // Its face is 0.6 m ahead: hidden from a camera that clips at 0.3 m, not from one that clips at 1 m.
        var near = Prism(new(0, 8, 5.1f), new(40, 20, 9));
        Assert.True(Looking(0.3f, near).Hides(new(0, 3, 80), new(1)));
        Assert.False(Looking(1, near).Hides(new(0, 3, 80), new(1)));
    }

    [Fact]
    public void WhatIsHiddenIsBehindAWallAllOver()
    {
        var random = new Random(5);
        float Between(float low, float high) => low + random.NextSingle() * (high - low);
        var prisms = Enumerable
            .Range(0, 12)
            .Select(_ =>
            {
                var size = new Vector3(Between(5, 30), Between(4, 40), Between(5, 30));
                return Prism(new(Between(-40, 40), size.Y / 2 - 2, Between(15, 90)), size, Between(0, MathF.Tau));
            })
            .ToArray();
        var buffer = Looking(prisms);

        var hidden = 0;
        for (var i = 0; i < 400; i++)
        {
            var (centre, half) = (
                new Vector3(Between(-60, 60), Between(-2, 30), Between(20, 200)),
                new Vector3(Between(0.3f, 5), Between(0.3f, 5), Between(0.3f, 5))
            );
            if (!buffer.Hides(centre, half))
                continue;
            hidden++;
            // Asked of a larger box around it, the buffer may not say that nothing in that box is hidden.
            Assert.True(buffer.MayHideWithin(centre + half / 2, half * 2));
            for (var j = 0; j < 30; j++)
            {
                var point = centre + half * new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
                Assert.Contains(prisms, prism => WallBetween(prism, point));
            }
        }
        Assert.InRange(hidden, 40, 360);
    }

    [Fact]
    public void NothingInABoxInFrontOfTheWallsIsHidden()
    {
        var buffer = Looking(Block);
        Assert.False(buffer.MayHideWithin(new(0, 3, 30), new(10, 3, 5)));
        Assert.True(buffer.MayHideWithin(new(0, 3, 60), new(10, 3, 5)));
        Assert.False(Looking().MayHideWithin(new(0, 3, 60), new(10, 3, 5)));
    }

    [Fact]
    public void WallsAreBoundedAllTogether()
    {
        var walls = new Occluders(
            [Prism(new(0, 5, 0), new(4, 10, 2)), Prism(new(20, 2, 0), new(2, 4, 2), MathF.PI / 4)],
            100
        );
        var (min, max) = (walls.Bounds.Min, walls.Bounds.Max);
        Assert.True(
            Vector3.Distance(new(-2, 0, -MathF.Sqrt(2)), min)
                + Vector3.Distance(new(20 + MathF.Sqrt(2), 10, MathF.Sqrt(2)), max)
                < 1e-4f,
            $"{walls.Bounds}"
        );
    }

    // Whether the way from the eye to a point goes in through one of a prism's four sides, whose outsides alone show.
    static bool WallBetween(Matrix4x4 prism, Vector3 point)
    {
        Matrix4x4.Invert(prism, out var toPrism);
        var (from, to) = (Vector3.Transform(default, toPrism), Vector3.Transform(point, toPrism));
        foreach (var axis in (int[])[0, 2])
        foreach (var side in (float[])[-0.5f, 0.5f])
        {
            var share = (side - from[axis]) / (to[axis] - from[axis]);
            var crossing = Vector3.Lerp(from, to, share);
            var goesIn = (to[axis] - from[axis]) * side < 0;
            if (goesIn && share is > 0 and < 1 && Math.Abs(crossing[2 - axis]) <= 0.5f && Math.Abs(crossing.Y) <= 0.5f)
                return true;
        }
        return false;
    }
}
