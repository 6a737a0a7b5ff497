namespace ShatterRange.Targets;

/// <summary>Health of a target that the weapon's shots reduce; its death is what a target is worth.</summary>
public sealed partial class Health : ShotTarget
{
    /// <summary>Points for each destroyed target.</summary>
    public static int scoreValue = 100;

    /// <summary>Coins for each destroyed target.</summary>
    public static int Cash = 15;

    /// <summary>Direction in which the last destroyed pendulum target tips the fence: 1 or 2; 0 until one has been destroyed in this run.</summary>
    public static int BottleTamp;
}
