namespace Zephrana.Measure;

/// <summary>Finds the measurements and picture groups, so that adding one takes only its file.</summary>
static class Every
{
    public static IEnumerable<T> One<T>() =>
        typeof(Every)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
