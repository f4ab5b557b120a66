/*
 * Makes one valid record from a new game's defaults, then damages a fresh copy for each trial.
 * Survives takes the copy through the whole path: read, apply to a live state, store and write
 * again. The trials run one after another and draw from one seeded random source, so a seed gives
 * the same damage each time.
 */
using System.Diagnostics;

namespace Zephrana.Measure;

/// <summary>Damages a real save in many ways; each must be refused, or load into a state that can be saved again.</summary>
static class SaveMutations
{
    /// <summary>
    /// 16 MiB, counted as all that the thread allocates during one trial, even if it is freed
    /// again.
    /// </summary>
    const long MostBytes = 16 << 20;
    static readonly TimeSpan Longest = TimeSpan.FromSeconds(2);

    /// <summary>How many of the damaged records crashed, hung or ran away with the memory.</summary>
    public static int Crashes(int mutations, int seed = 1)
    {
        var (defaults, record, random) = (NewGame.Defaults(), new CloudVariables(), new Random(seed));
        RecordFields.Store(defaults, record);
        var whole = RecordWriter.ToBytes(record);
        return Enumerable.Range(0, mutations).Count(_ => !Survives(Damaged(whole, random), defaults));
    }

    static bool Survives(byte[] bytes, TempCloudVarebals defaults)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        try
        {
            var (record, live) = (RecordReader.FromBytes(bytes), new TempCloudVarebals());
            RecordFields.Apply(record, live, defaults);
            RecordFields.Store(live, record);
            RecordWriter.ToBytes(record);
        }
        catch (InvalidDataException) { }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
            return false;
        }
        return Stopwatch.GetElapsedTime(start) < Longest
            && GC.GetAllocatedBytesForCurrentThread() - allocated < MostBytes;
    }

    static byte[] Damaged(byte[] whole, Random random)
    {
        var bytes = whole.ToList();
        // One to three wounds. More than 8 bytes must remain, so that the ranges below are never
        // empty: with 9 bytes, at is 0 to 4 and span at least 1, and both at + span and at + 4
        // stay inside the list.
        for (var wounds = random.Next(1, 4); wounds > 0 && bytes.Count > 8; wounds--)
        {
            var at = random.Next(bytes.Count - 4);
            var span = random.Next(1, Math.Min(200, bytes.Count - at));
            switch (random.Next(7))
            {
                case 0:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 1:
                    bytes[at] = (byte)random.Next(23);
                    break; // Any kind of record.
                case 2:
                    bytes.RemoveRange(at, span);
                    break;
                case 3:
                    // Cuts off the tail. With at 0 nothing is left, and the loop ends.
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                case 4:
                    bytes.InsertRange(random.Next(bytes.Count), bytes.GetRange(at, span));
                    break;
                case 5:
                    bytes.InsertRange(at, Enumerable.Range(0, span).Select(_ => (byte)random.Next(256)));
                    break;
                default:
                    // Overwrites four bytes in place with an extreme number, such as a length or
                    // count could not truly have; the size of the record stays the same.
                    bytes.RemoveRange(at, 4);
                    bytes.InsertRange(
                        at,
                        BitConverter.GetBytes(random.Pick([int.MaxValue, int.MinValue, -1, 0, 2_000_000_000, 1 << 24]))
                    );
                    break;
            }
        }
        return [.. bytes];
    }
}
