using System.Reflection;

namespace Zephrana.Game;

/// <summary>Pairs the fields of the saved record with those of the live state by name, and copies between them.</summary>
public static class RecordFields
{
    /// <summary>Every field of the record, in stored order.</summary>
    public static readonly IReadOnlyList<FieldInfo> Stored =
    [
        .. typeof(CloudVariables)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.MetadataToken),
    ];

    static readonly (FieldInfo Stored, FieldInfo Live)[] Pairs =
    [
        .. from stored in Stored
        let live = typeof(TempCloudVarebals).GetField(stored.Name.Replace("MitalecaSmothness", "Mitallic"))
        where live != null
        select (stored, live),
    ];

    /// <summary>The record shares the live state's arrays afterwards.</summary>
    public static void Store(TempCloudVarebals live, CloudVariables record)
    {
        foreach (var field in Pairs)
            field.Stored.SetValue(record, field.Live.GetValue(live));
    }

    /// <summary>Gives the live state copies of the record's values; what the record lacks comes from the defaults.</summary>
    public static void Apply(CloudVariables record, TempCloudVarebals live, TempCloudVarebals defaults)
    {
        foreach (var field in Pairs)
        {
            var stored = field.Stored.GetValue(record);
            var fallback = field.Live.GetValue(defaults);
            field.Live.SetValue(live, fallback is Array slots ? FilledUp(stored as Array, slots) : stored ?? fallback);
        }
    }

    static Array FilledUp(Array? stored, Array defaults)
    {
        var filled = (Array)defaults.Clone();
        if (stored is bool[,] grid && filled is bool[,] filledGrid)
        {
            for (var level = 0; level < Math.Min(grid.GetLength(0), filled.GetLength(0)); level++)
            for (var car = 0; car < Math.Min(grid.GetLength(1), filled.GetLength(1)); car++)
                filledGrid[level, car] = grid[level, car];
        }
        else if (stored != null)
        {
            for (var i = 0; i < Math.Min(stored.Length, filled.Length); i++)
                filled.SetValue(stored.GetValue(i) ?? defaults.GetValue(i), i);
        }
        return filled;
    }
}
