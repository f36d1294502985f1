namespace Cedar.Content.Actors.Figures;

/// <summary>The joints of every figure. A limb's joints follow one another, and the left limb comes first.</summary>
internal static class Bone
{
    public const int Hips = 0;
    public const int Waist = 1;
    public const int Chest = 2;
    public const int Head = 3;
    public const int LeftArm = 4;
    public const int LeftForearm = 5;
    public const int RightArm = 6;
    public const int RightForearm = 7;
    public const int Gun = 8;
    public const int Magazine = 9;
    public const int LeftThigh = 10;
    public const int LeftShin = 11;
    public const int LeftFoot = 12;
    public const int RightThigh = 13;
    public const int RightShin = 14;
    public const int RightFoot = 15;

    /// <summary>Everything from the waist up, with what the hands hold.</summary>
    public static int[] UpperBody => [.. Enumerable.Range(Waist, Magazine - Waist + 1)];
}
