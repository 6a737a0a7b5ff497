using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Services;

/// <summary>What the rewarded video shows between its backdrop and its captions; the game supplies it.</summary>
public interface IVideoPicture
{
    /// <summary>Adds the picture's objects under <paramref name="panel"/>; called each time a video opens.</summary>
    void Build(SceneObject panel);

    /// <summary>Shows the frame <paramref name="watched"/> seconds into a video of <paramref name="length"/> seconds.</summary>
    void Animate(float watched, float length);
}
