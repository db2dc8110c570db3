namespace Mervo.Engine.Motion;

/// <summary>The tweens a node can be given.</summary>
public static class NodeTweens
{
    private const string Place = "position";

    extension(Node node)
    {
        /// <summary>A tween of the node runs, or waits out its delay.</summary>
        public bool IsTweening => Stage.Current.Tweens.AnyOn(node);

        public void StopTweens() => Stage.Current.Tweens.StopOn(node);

        public Tween MoveTo(Vector3 position, float duration, Ease ease = Ease.OutQuad, float delay = 0) =>
            node.TweenVector(Place, () => node.Position, value => node.Position = value, position, duration, ease, delay);

        public Tween MoveLocallyTo(Vector3 position, float duration, Ease ease = Ease.OutQuad, float delay = 0) =>
            node.TweenVector(Place, () => node.LocalPosition, at => node.LocalPosition = at, position, duration, ease, delay);

        public Tween ScaleTo(Vector3 scale, float duration, Ease ease = Ease.OutQuad, float delay = 0) =>
            node.TweenVector("scale", () => node.LocalScale, value => node.LocalScale = value, scale, duration, ease, delay);

        /// <summary>Turns the node the shorter way to a rotation in the world.</summary>
        public Tween TurnTo(Quaternion rotation, float duration, float delay = 0) =>
            Stage.Current.Tweens.Add(new Tween(node, "rotation", duration, Ease.OutQuad, delay, () =>
            {
                var from = node.Rotation;
                return fraction => node.Rotation = Quaternion.Slerp(from, rotation, fraction);
            }));

        /// <summary>Tweens anything else that belongs to the node, by a fraction that runs from 0 to 1.</summary>
        public Tween Tween(string property, Action<float> apply, float duration, Ease ease = Ease.OutQuad) =>
            Stage.Current.Tweens.Add(new Tween(node, property, duration, ease, 0, () => apply));

        private Tween TweenVector(
            string property, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration, Ease ease, float delay) =>
            Stage.Current.Tweens.Add(new Tween(node, property, duration, ease, delay, () =>
            {
                var from = get();
                return fraction => set(Vector3.Lerp(from, to, fraction));
            }));
    }
}
