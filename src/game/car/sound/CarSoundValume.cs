namespace Zephrana.Game;

/// <summary>Gives the sound source on its object the volume that the player chose for its kind of sound.</summary>
public sealed class CarSoundValume : Component
{
    public enum SoundType
    {
        Normal,
        CarEngine,
        Skidding,
        Rash,
        Exsust,
        backFire,
        Collision,
    }

    /// <summary>The first of these that the object's name contains decides the kind.</summary>
    static readonly (string Name, SoundType Kind)[] KindsByName =
    [
        ("turboNoiceSoundHandler", SoundType.Exsust),
        ("Car Colliders", SoundType.Collision),
        ("Wheel Collider", SoundType.Skidding),
        ("FireSoundHolder", SoundType.backFire),
        ("RashSoundHandler", SoundType.Rash),
        ("car(Clone)", SoundType.CarEngine),
    ];

    public SoundType soundType;

    protected override void OnCreated()
    {
        foreach (var (name, kind) in KindsByName)
            if (Owner.Name.Contains(name))
            {
                soundType = kind;
                return;
            }
    }

    protected override void OnEnabled() => UpdateValume();

    public void UpdateValume()
    {
        var source = Owner.Need<SoundSource>();
        source.Volume = soundType switch
        {
            SoundType.CarEngine => CarVolumes.Engine,
            SoundType.Skidding => CarVolumes.Skidding,
            SoundType.Rash or SoundType.Exsust => CarVolumes.Exhaust,
            SoundType.Collision => CarVolumes.Collision,
            _ => source.Volume,
        };
    }
}
