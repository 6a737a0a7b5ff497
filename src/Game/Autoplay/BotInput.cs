namespace ShatterRange.Autoplay;

/// <summary>What the bot plays with.</summary>
public enum BotInput
{
    Mouse,

    /// <summary>The right stick aims and the right trigger fires.</summary>
    Gamepad,
}
