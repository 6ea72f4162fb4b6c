using System.Numerics;

namespace Zorvik.Engine;

// Positions and Euler angles are the world's, scale is local; turns take the shorter way round.
public sealed partial class TweenChain
{
    public TweenChain MoveTo(Vector3 position, float seconds) => Append(seconds, () => Line(position));

    public TweenChain TurnTo(Vector3 angles, float seconds) => Append(seconds, () => Turn(angles));

    /// <summary>Moves and turns at once.</summary>
    public TweenChain Place(Vector3 position, Vector3 angles, float seconds) => Append(seconds, () => Line(position) + Turn(angles));

    /// <summary>Moves along a smooth arc that passes <paramref name="through"/> half way, turning if angles are given.</summary>
    public TweenChain Curve(Vector3 through, Vector3 position, float seconds, Vector3? angles = null) =>
        Append(seconds, () => angles is { } to ? Arc(through, position) + Turn(to) : Arc(through, position));

    public TweenChain ScaleTo(Vector3 scale, float seconds) => Append(seconds, () =>
    {
        Vector3 from = target.LocalScale;
        return t => target.LocalScale = Vector3.Lerp(from, scale, t);
    });

    public TweenChain Hold(float seconds) => Animate(seconds, static _ => { });

    /// <summary>Hands the eased progress, 0 to 1, to a function of the caller's.</summary>
    public TweenChain Animate(float seconds, Action<float> progress) => Append(seconds, () => progress);

    /// <summary>Calls back when the chain gets here. A fault in the callback does not strand the rest of the chain.</summary>
    public TweenChain Then(Action callback) => Animate(0, _ => Guard.Run(callback));

    private Action<float> Line(Vector3 to)
    {
        Vector3 from = target.Position;
        return t => target.Position = Vector3.Lerp(from, to, t);
    }

    private Action<float> Arc(Vector3 through, Vector3 to)
    {
        Vector3 from = target.Position;
        Vector3 control = 2 * through - (from + to) / 2;
        return t => target.Position = Vector3.Lerp(Vector3.Lerp(from, control, t), Vector3.Lerp(control, to, t), t);
    }

    private Action<float> Turn(Vector3 angles)
    {
        Quaternion from = target.Rotation, to = Euler.ToRotation(angles);
        return t => target.Rotation = t < 1 ? Quaternion.Slerp(from, to, t) : to;
    }
}
