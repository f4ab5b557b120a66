/*
 * Builds the wheels of a car from the entries that the live state holds under its id.
 * WheelsModelUpdate replaces the meshes and then applies size and distance, which can also be
 * updated alone when just those change. Holders and colliders are matched by index, so both arrays
 * must keep the same wheel order. The paint methods change one material that the rims share.
 */
namespace Zephrana.Game;

public sealed partial class CarDisplay
{
    public bool sixWheels;

    /// <summary>The paint of every rim.</summary>
    public required Material wheels;
    public required Template[] carWheelsModel;
    public required Texture[] wheelsTexture;

    /// <summary>In wheel order.</summary>
    public required SceneObject[] wheelPosHandler;
    public required Wheel[] collidersForSize;
    /// <summary>
    /// Sized for the longest case; a car with four wheels fills the first four slots.
    /// </summary>
    public Material?[] wheelMaterials = new Material?[6];

    int WheelCount => sixWheels ? 6 : 4;

    /// <summary>A look's wheel size is the radius in metres times this.</summary>
    public static float SizePerRadius(bool sixWheels) => sixWheels ? 3 : 3.1f;

    public void WheelsModelUpdate()
    {
        foreach (var (i, holder) in wheelPosHandler.Index())
        {
            // At once, so that whoever looks for the meshes in this frame finds the new ones.
            while (holder.Children.Count > 0)
                holder.Children[0].DestroyNow();
            var wheel = Chosen(carWheelsModel, State.wheelsModleID).Build();
            // The template's first child must carry the mesh. Sharing one material lets a single
            // colour change reach each rim.
            wheel.Children[0].Need<MeshView>().Material = wheels;
            // One model serves both sides, so the right-hand wheels are turned half round.
            if (WheelPose.IsRight(i))
                wheel.Rotate(0, 180, 0);
            holder.Adopt(wheel);
        }
        // Picked by the same index as the model, so the two arrays have to run in parallel.
        wheels.MainTexture = Chosen(wheelsTexture, State.wheelsModleID);
        WheelsSizeUpdate();
        WheelsDistanceUpdate();
    }

    public void WheelsSizeUpdate()
    {
        for (var i = 0; i < WheelCount; i++)
        {
            // Size goes to both height and depth, which keeps the wheel round, and width has its
            // own value.
            var size = OnAxle(i, State.frontwheelSize, State.backwheelSize);
            wheelPosHandler[i].LocalScale = new(OnAxle(i, State.frontWheelwidth, State.backWheelwidth), size, size);
            // Keeps the collider in step with the mesh: a size of 1.24 on four wheels gives 1.24 /
            // 3.1 = 0.4 metres.
            collidersForSize[i].Radius = size / SizePerRadius(sixWheels);
        }
    }

    public void WheelsDistanceUpdate()
    {
        // Distance is measured from the middle of the car to one side: 0.8 puts a right wheel at x
        // 0.8 and a left one at -0.8. Position is the height.
        for (var i = 0; i < WheelCount; i++)
            collidersForSize[i].Owner.LocalPosition = new(
                OnAxle(i, State.frontwheelDistance, State.backwheelDistance) * (WheelPose.IsRight(i) ? 1 : -1),
                OnAxle(i, State.frontwheelPosition, State.backwheelPosition),
                0
            );
    }

    public void UpdateWheelColor(Color color) => wheels.Color = color;

    public void UpdateWheelSmoothness(float smoothness) => wheels.Smoothness = smoothness;

    public void UpdateWheelMetallic(float metallic) => wheels.Metallic = metallic;

    /// <summary>Collects the material of a second model in each holder, where there is one.</summary>
    public void GetWheelMaterials()
    {
        // The rim is the first child of the holder's second child. A holder without one gets null,
        // which also clears what an earlier call found.
        for (var i = 0; i < WheelCount; i++)
            wheelMaterials[i] = wheelPosHandler[i].Children is [_, { Children: [var rim, ..] }, ..]
                ? rim.Get<MeshView>()?.Material
                : null;
    }

    /// <summary>
    /// Wheels 2 to 5 count as back wheels, so both rear axles of a six-wheeler share their values.
    /// </summary>
    float OnAxle(int wheel, float[] front, float[] back) => (wheel < 2 ? front : back)[id];
}
