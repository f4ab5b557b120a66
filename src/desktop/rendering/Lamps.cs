/*
 * Picks the lights nearest to the eye in proportion to their range, and writes them into the
 * shader values. Reach asks about the lights that the last Choose kept, so Choose has to run first
 * for the same eye.
 */
namespace Zephrana.Desktop;

/// <summary>The few lights that matter most to a picture.</summary>
sealed class Lamps
{
    public const int Most = 4;

    readonly List<(float Remoteness, Vector3 Place, Light Light)> chosen = [];

    public void Choose(in Viewpoint view, ref ViewValues values)
    {
        chosen.Clear();
        foreach (var light in Scenes.Listed<Light>())
        {
            if (!light.IsRunning)
                continue;
            var place = light.Owner.Position - view.Eye;
            // A range of zero gives infinity or NaN, neither of them below 6, so such a light is
            // left out.
            if (view.Frames(place, new(light.Range)) && place.Length() / light.Range is var remoteness and < 6)
                chosen.Add((remoteness, place, light));
        }
        chosen.Sort(static (a, b) => a.Remoteness.CompareTo(b.Remoteness));
        // A lamp dims as the next in line catches up with it, so that none goes out at a stroke.
        var cutOff = chosen.Count > Most ? chosen[Most].Remoteness : 6;
        if (chosen.Count > Most)
            chosen.RemoveRange(Most, chosen.Count - Most);

        values.SkyLight.W = chosen.Count;
        for (var i = 0; i < chosen.Count; i++)
        {
            var (remoteness, place, light) = chosen[i];
            var rim = MathF.Cos(light.Cone / 2 * Maths.ToRadians);
            // With the cut-off at 2, a lamp at 1.9 shines at half strength, and one at 1.8 or
            // nearer at full.
            var strength = light.Intensity * Maths.Saturate((cutOff - remoteness) * 5);
            values.LampPlace[i] = new(place, 1 / (light.Range * light.Range));
            // Its dot product with the unit direction to the lamp and a 1 is 0 at the cone's rim
            // and 1.4 on its axis; without a cone it is 1 everywhere.
            values.LampAim[i] =
                light.Cone > 0 ? new Vector4(-light.Owner.Forward, -rim) * 1.4f / (1 - rim) : Vector4.UnitW;
            values.LampLight[i] = new(ViewValues.Linear(light.Color) * strength, 0);
        }
    }

    public bool Reach(in Sighting mesh)
    {
        foreach (var (_, place, light) in chosen)
            if (mesh.DistanceTo(place) < light.Range)
                return true;
        return false;
    }
}
