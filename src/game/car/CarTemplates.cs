namespace Zephrana.Game;

/// <summary>Where the catalog keeps each car, for the garage and the road alike.</summary>
public static class CarTemplates
{
    public static string PathOf(int id) => $"Cars/{id}/car";

    public static Template? Load(int id) => Catalog.Load<Template>(PathOf(id));
}
