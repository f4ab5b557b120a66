namespace Zephrana.Desktop;

/// <summary>Everything in the world that is made of quads anew each frame: trails, particles, flares and debug lines.</summary>
sealed class SpritePass(QuadBatch quads)
{
    const float TrailsWithin = 140;

    // Trails follow a body that pitches and rolls; drawn this much nearer, they stay above the road.
    const float TrailNearness = 0.965f;

    // How many times over one emitter may cover the picture before its particles are thinned out.
    const float MostCover = 0.9f;

    public void DrawTrails(in Viewpoint view)
    {
        foreach (var trail in Scenes.Listed<Trail>())
            if (view.Sees(trail) && trail.Points.Length > 1)
                Add(view, trail);
        quads.Draw(Sprites.Tread);
    }

    public void DrawParticles(in Viewpoint view, Atmosphere air)
    {
        var daylight = Color.Lerp(Color.Lerp(air.SkyLight, air.SunColor, 0.5f), Color.White, 0.6f);
        Texture? sprite = null;
        foreach (var emitter in Scenes.Listed<ParticleEmitter>())
        {
            if (!view.Sees(emitter) || emitter.Particles.IsEmpty)
                continue;
            if (emitter.Sprite != sprite)
                quads.Draw(sprite);
            sprite = emitter.Sprite;
            Add(view, emitter, emitter.Glows ? Color.White : daylight);
        }
        quads.Draw(sprite);
    }

    /// <param name="hazedWithin">Flares fade into a plain picture's haze as their lamps do.</param>
    public void DrawFlares(in Viewpoint view, float hazedWithin)
    {
        foreach (var flare in Scenes.Listed<LensFlare>())
        {
            if (!view.Sees(flare))
                continue;
            var at = flare.Owner.Position - view.Eye;
            var distance = at.Length();
            // Wholly hazed: as far as most lamps of a plain picture.
            if (distance >= hazedWithin)
                continue;
            var strength = flare.IsDirectional ? Maths.Smooth(-1.4f * Vector3.Dot(flare.Owner.Forward, at.Unit())) : 1;
            var hazed = distance / hazedWithin;
            strength *= Math.Max(0, 1 - hazed * hazed);
            // In front of its lamp, which would otherwise cut it in half.
            at -= at.Unit() * Math.Min(0.5f, distance / 2);
            var half = Math.Min(flare.Brightness, 2) * view.Opening.Y * at.Length() / 6;
            if (strength > 0 && view.Frames(at, new(half)))
                Add(
                    at,
                    view.Right * half,
                    view.Up * half,
                    Premultiplied.From(flare.Color.Shade(strength), glows: true)
                );
        }
        quads.Draw(Sprites.Glare);
    }

    public void DrawDebugLines(in Viewpoint view)
    {
        foreach (var (from, to, color) in Graphics.Current.Lines.All)
            quads.Add(
                new(from - view.Eye, default, Premultiplied.From(color)),
                new(to - view.Eye, default, Premultiplied.From(color))
            );
        quads.DrawLines();
    }

    void Add(in Viewpoint view, Trail trail)
    {
        var points = trail.Points;
        var (left, right) = (default(QuadVertex), default(QuadVertex));
        var now = Clock.Now;
        for (var i = 0; i < points.Length; i++)
        {
            var at = points[i].Position - view.Eye;
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var across = Vector3.Cross(Vector3.UnitY, along).Unit() * trail.Width / 2;
            var strength =
                Maths.Saturate(i / 2f)
                * Maths.Saturate(4 - 4 * (now - points[i].Time) / trail.Lifetime)
                * Maths.Saturate(3 - 3 * at.Length() / TrailsWithin);
            var color = Premultiplied.From(trail.Color.WithAlpha(trail.Color.A * strength));
            var (lastLeft, lastRight) = (left, right);
            left = new((at - across) * TrailNearness, Vector2.Zero, color);
            right = new((at + across) * TrailNearness, Vector2.UnitX, color);
            if (i > 0 && (color | lastLeft.Color) != 0 && view.Frames(at, Vector3.Abs(along) + Vector3.One))
                quads.Add(lastLeft, left, right, lastRight);
        }
    }

    void Add(in Viewpoint view, ParticleEmitter emitter, Color light)
    {
        var cover = 0f;
        foreach (ref readonly var particle in emitter.Particles)
            if (Place(view, emitter, particle, out _, out var half, out var depth) > 0)
                cover += Math.Min(1, 4 * half * half / (depth * depth * view.Opening.X * view.Opening.Y));

        // Pixels are dear: of a thick cloud only some particles are drawn, each the denser for it.
        var share = emitter.Streak > 0 ? 1 : Math.Min(1, MostCover / cover);
        var density = Math.Min(1 / MathF.Sqrt(share), 2.5f);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var strength =
                Place(view, emitter, particle, out var at, out var half, out _)
                * Maths.Saturate((1.25f - particle.Lot / share) * 4);
            if (strength <= 0)
                continue;
            var color = Color.Lerp(emitter.StartColor, emitter.EndColor, particle.Age) * light;
            if (emitter.Palette is { } palette)
                color *= palette[(int)(particle.Lot * 997) % palette.Length];
            var (right, up) = Axes(view, emitter, particle, at, half);
            // Moved along the line of sight, it looks the same but is not cut off so soon by the ground.
            var nearness = 1 - 0.7f * half / at.Length();
            (at, right, up) = (at * nearness, right * nearness, up * nearness);
            Add(at, right, up, Premultiplied.From(color.WithAlpha(color.A * strength * density), emitter.Glows));
        }
    }

    /// <summary>Where a particle is and how large; tells how much of it shows, since it fades just before the eye.</summary>
    static float Place(
        in Viewpoint view,
        ParticleEmitter emitter,
        in Particle particle,
        out Vector3 at,
        out float half,
        out float depth
    )
    {
        at = (emitter.IsLocal ? emitter.Owner.PointToWorld(particle.Position) : particle.Position) - view.Eye;
        var grown = particle.Age * (2 - particle.Age);
        half = Maths.Lerp(emitter.Size.Start, emitter.Size.End, grown) * (0.4f + 0.2f * (particle.Lot * 31 % 1));
        depth = Vector3.Dot(at, view.Forward);
        return view.Frames(at, new(half)) ? Maths.Saturate(depth / (3 * half) - 0.8f) : 0;
    }

    static (Vector3 Right, Vector3 Up) Axes(
        in Viewpoint view,
        ParticleEmitter emitter,
        in Particle particle,
        Vector3 at,
        float half
    )
    {
        if (emitter.Streak > 0)
        {
            var velocity = emitter.IsLocal ? emitter.Owner.Rotation.Apply(particle.Velocity) : particle.Velocity;
            return (Vector3.Cross(velocity, at).Unit() * half, velocity * emitter.Streak / 2 + velocity.Unit() * half);
        }
        var (sin, cos) = MathF.SinCos(particle.Lot * 400 + particle.Age * (particle.Lot * 53 % 1 - 0.5f) * 3);
        return ((view.Right * cos + view.Up * sin) * half, (view.Up * cos - view.Right * sin) * half);
    }

    void Add(Vector3 at, Vector3 right, Vector3 up, uint color) =>
        quads.Add(
            new(at - right + up, Vector2.Zero, color),
            new(at + right + up, Vector2.UnitX, color),
            new(at + right - up, Vector2.One, color),
            new(at - right - up, Vector2.UnitY, color)
        );
}
