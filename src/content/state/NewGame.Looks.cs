namespace Zephrana.Content;

public static partial class NewGame
{
    /// <summary>Each car as it leaves the factory.</summary>
    static void SetLooks(TempCloudVarebals state) => Array.Fill(state.carBodyColorString, Color.White.ToHex());
}
