namespace Zephrana.Game;

/// <summary>
/// The saved record. The names, types and order of its fields are the stored format: do not change them. Fields that
/// <see cref="TempCloudVarebals"/> lacks are stored empty.
/// </summary>
public sealed class CloudVariables
{
    public const int Cars = 20;
    public const int Moods = 9;
    public const int UpgradeLevels = 6;
    public const int Stars = 15;

    public string? status;
    public string? gameVersion;
    public int favoriteCar;
    public bool[] carGo = new bool[Cars];
    public int cM;
    public int driveMood;
    public int[] mainTexture = new int[Cars];

    // Missions: challanges1 is the highest level won; the others are only carried along.
    public int challanges1;
    public float[] challanges1Stars = new float[Stars];
    public int challanges2;
    public float[] challanges2Stars = new float[Stars];
    public int challanges3;
    public float[] challanges3Stars = new float[Stars];

    // Paint, by car id.
    public string[] carWheelsColorString = new string[Cars];
    public string[] carWindowsColorString = new string[Cars];
    public string[] carBodyColorString = new string[Cars];
    public string[] carCoversColorString = new string[Cars];
    public string[] carFrontColorString = new string[Cars];
    public string[] carBackColorString = new string[Cars];
    public string[] carUpColorString = new string[Cars];
    public string[] carWheelsColorString2 = new string[Cars];
    public string[] carWindowsColorString2 = new string[Cars];
    public string[] carBodyColorString2 = new string[Cars];
    public string[] carCoversColorString2 = new string[Cars];
    public string[] carFrontColorString2 = new string[Cars];
    public string[] carBackColorString2 = new string[Cars];
    public string[] carUpColorString2 = new string[Cars];
    public float[] carWheelsColorSmothness = new float[Cars];
    public float[] carWindowsColorSmothness = new float[Cars];
    public float[] carBodyColorSmothness = new float[Cars];
    public float[] carCoversColorSmothness = new float[Cars];
    public float[] carFrontColorSmothness = new float[Cars];
    public float[] carBackColorSmothness = new float[Cars];
    public float[] carUpColorSmothness = new float[Cars];
    public float[] carWheelsColorMitalecaSmothness = new float[Cars];
    public float[] carWindowsColorMitalecaSmothness = new float[Cars];
    public float[] carBodyColorMitalecaSmothness = new float[Cars];
    public float[] carCoversColorMitalecaSmothness = new float[Cars];
    public float[] carFrontColorMitalecaSmothness = new float[Cars];
    public float[] carBackColorMitalecaSmothness = new float[Cars];
    public float[] carUpColorMitalecaSmothness = new float[Cars];

    // Parts and number plates, by car id.
    public int[] wheelsModleID = new int[Cars];
    public int[] frontsModleID = new int[Cars];
    public int[] spilersModleID = new int[Cars];
    public int[] upsModleID = new int[Cars];
    public int[] spriteBordID = new int[Cars];
    public string[] boardOneValus = new string[Cars];
    public string[] boardTwoValus = new string[Cars];
    public string[] boardThreeValus = new string[Cars];
    public string[] boardFoureValus = new string[Cars];

    // Engine upgrades: the level by car id, and which steps were bought by [level, car id].
    public int[] carTurpo = new int[Cars];
    public bool[,] carTurpoGo = new bool[UpgradeLevels, Cars];
    public int[] carHorsePower = new int[Cars];
    public bool[,] carHorsePowerGo = new bool[UpgradeLevels, Cars];
    public int[] carGearBox = new int[Cars];
    public bool[,] carGearBoxGo = new bool[UpgradeLevels, Cars];
    public int[] carNitro = new int[Cars];
    public bool[,] carNitroGo = new bool[UpgradeLevels, Cars];

    // Handling, by mood id. b and f are the back and front axle; FF and SF their forward and sideways
    // friction slip, RE their share of the drive torque.
    public int[] forceMood = new int[Moods];
    public int[] breakMood = new int[Moods];
    public float[] bWFF = new float[Moods];
    public float[] fWFF = new float[Moods];
    public float[] bWSF = new float[Moods];
    public float[] fWSF = new float[Moods];
    public float[] bWDR = new float[Moods];
    public float[] fWDR = new float[Moods];
    public float[] bWRE = new float[Moods];
    public float[] fWRE = new float[Moods];
    public float[] bWRB = new float[Moods];
    public float[] fWRB = new float[Moods];
    public float[] fWRS = new float[Moods];
    public float[] control = new float[Moods];
    public float[] suspensionSpring = new float[Moods];
    public float[] spring = new float[Moods];
    public float[] damper = new float[Moods];
    public float[] targetPosition = new float[Moods];
    public float[] centerOfMassX = new float[Moods];
    public float[] centerOfMassY = new float[Moods];
    public bool[] antiFlip = new bool[Moods];
    public string[] MoodsNames = new string[Moods];

    // Wheel geometry and bumpers, by car id.
    public float[] frontwheelPosition = new float[Cars];
    public float[] frontwheelSize = new float[Cars];
    public float[] frontwheelDistance = new float[Cars];
    public float[] frontWheelCamber = new float[Cars];
    public float[] frontWheelwidth = new float[Cars];
    public float[] backwheelPosition = new float[Cars];
    public float[] backwheelSize = new float[Cars];
    public float[] backwheelDistance = new float[Cars];
    public float[] backWheelCamber = new float[Cars];
    public float[] backWheelwidth = new float[Cars];
    public bool[] fSadam = new bool[Cars];
    public bool[] bSadam = new bool[Cars];
}
