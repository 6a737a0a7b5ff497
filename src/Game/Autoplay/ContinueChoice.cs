namespace ShatterRange.Autoplay;

/// <summary>What the bot answers when a halted run offers a video to go on.</summary>
public enum ContinueChoice
{
    Decline,
    Watch,
}
