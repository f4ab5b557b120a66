using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zephrana.Content;

/// <summary>Every sound of the game. Naming one costs nothing: it is synthesised when it is first heard.</summary>
public static partial class Clips
{
    const float LoopOverlap = 0.25f;

    public static IEnumerable<SoundClip> All =>
        typeof(Clips)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(member => member.GetValue(null))
            .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!]);

    /// <summary>A sound that plays once, with its loudest sample at <paramref name="peak"/>.</summary>
    static SoundClip Once(float seconds, float peak, Func<Take, Take> make, [CallerMemberName] string name = "") =>
        new(name, seconds, () => make(NewTake(name, seconds)).Finish(peak, 0.0005f, seconds * 0.15f));

    static SoundClip Looped(float seconds, float peak, Func<Take, Take> make, [CallerMemberName] string name = "") =>
        new(name, seconds, () => make(NewTake(name, seconds + LoopOverlap)).FinishLoop(peak, LoopOverlap));

    /// <summary>A sound that is started again whenever it ends: its tail overlaps the next start.</summary>
    static SoundClip Chained(float seconds, float peak, Func<Take, Take> make, [CallerMemberName] string name = "") =>
        new(name, seconds, () => make(NewTake(name, seconds + 0.12f)).Finish(peak, 0.06f, 0.08f));

    /// <summary>Several sounds of a kind, each made from its index and under a name of its own.</summary>
    static SoundClip[] Set(int count, Func<int, string, SoundClip> make, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, count).Select(index => make(index, $"{name}{index + 1}"))];

    static Take NewTake(string name, float seconds) =>
        new(seconds, name.Aggregate(17u, (seed, letter) => seed * 31 + letter));
}
