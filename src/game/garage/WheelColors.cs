namespace Zephrana.Game;

/// <summary>Gives some materials the wheel paint of the chosen car.</summary>
public sealed class OnWheelForColor : Component
{
    public required Material[] wheelmaterials;
    public Color colorFromTemp;

    protected override void OnCreated()
    {
        var state = TempCloudVarebals.instance;
        colorFromTemp = Color.Parse(state.carWheelsColorString[state.favoriteCar]);
        foreach (var material in wheelmaterials)
        {
            material.Color = material.EmissionColor = colorFromTemp;
            material.Smoothness = state.carWheelsColorSmothness[state.favoriteCar];
            material.Metallic = state.carWheelsColorMitallic[state.favoriteCar];
        }
    }
}

/// <summary>Colours one object without copying its material.</summary>
public sealed class SetColor : Component
{
    public Color Color1;

    protected override void OnFirstFrame() => Owner.Need<MeshView>().OwnColor = Color1;
}

/// <summary>Gives a wheel's blurred mesh the colour of its normal one.</summary>
public sealed class BlurWheelColor : Component
{
    protected override void OnFirstFrame()
    {
        var color = Owner.Parent!.Children[0].Need<MeshView>().Material.Color;
        foreach (var view in Owner.Components.OfType<MeshView>())
            view.Material.Color = color;
    }
}

/// <summary>Marks the inside of a body.</summary>
public sealed class BodyInsideMaterial : Component;
