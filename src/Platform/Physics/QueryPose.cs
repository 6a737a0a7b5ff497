using System.Numerics;

namespace ShatterRange.Platform.Physics;

/// <summary>
/// The rigid move from where the game has a body's object to where the simulation has the body. A
/// query meant for the object's pose asks the body at its own pose through it, and maps the answer back.
/// </summary>
internal readonly struct QueryPose
{
    private readonly Vector3 gameCentre;
    private readonly Vector3 bodyCentre;
    private readonly Quaternion toBody;
    private readonly Quaternion toGame;

    public QueryPose(Vector3 gameCentre, Quaternion gameRotation, Vector3 bodyCentre, Quaternion bodyRotation)
    {
        this.gameCentre = gameCentre;
        this.bodyCentre = bodyCentre;
        toBody = Quaternion.Normalize(bodyRotation * Quaternion.Inverse(gameRotation));
        toGame = Quaternion.Inverse(toBody);
    }

    public Vector3 PointToBody(Vector3 point) => bodyCentre + Vector3.Transform(point - gameCentre, toBody);

    public Vector3 DirectionToBody(Vector3 direction) => Vector3.Transform(direction, toBody);

    public Vector3 DirectionToGame(Vector3 direction) => Vector3.Transform(direction, toGame);
}
