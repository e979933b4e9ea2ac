/*
 * Asks each frame which child view the animator's state selects, then eases from the last pose
 * handed out to that view's pose. A change in mid-blend therefore starts from where the blend had
 * got to.
 */
using Quendrel.Engine.Animation;

namespace Quendrel.Engine.Cameras;

/// <summary>Blends to the child view that is named as the state of the animator on its object. Other states change nothing.</summary>
public sealed class StateCamera : VirtualCamera
{
    private CameraView? _live;
    private string? _state;
    private CameraPose? _last;
    private CameraPose? _blendStart;
    private float _blendAge;

    public override CameraView? LiveView => _live;

    internal override CameraPose? Frame()
    {
        FollowState();
        if (_live?.Frame(this) is not { } pose)
            return _last;

        _blendAge += Clock.DeltaTime;
        // With 0.8 seconds to blend, an age of 0.2 gives SmoothStep 0.25; zero seconds never
        // reaches the division.
        if (_blendStart is { } start && _blendAge < _live.BlendSeconds)
            pose = CameraPose.Blend(start, pose, Scalar.SmoothStep(_blendAge / _live.BlendSeconds));
        return _last = pose;
    }

    private void FollowState()
    {
        var state = Get<Animator>()?.StateOn(0).Name;
        if (state == _state && _live is not null)
            return;

        _state = state;
        var view = Transform.Find(state)?.SceneObject.Get<CameraView>() ?? _live ?? SceneObject.GetInChildren<CameraView>();
        if (view == _live)
            return;

        (_live, _blendStart, _blendAge) = (view, _last, 0);
        // Forgets the old anchor, so the view starts at its target instead of gliding there.
        view?.Restart();
    }
}
