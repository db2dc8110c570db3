namespace Mervo.Content;

/// <summary>Shorthand for putting a room together. Each of these returns a node, for chaining.</summary>
public static class Building
{
    extension(Node node)
    {
        /// <summary>Makes the node show a picture.</summary>
        public Node Showing(Picture? picture, int order) => node.With(new Sprite(picture) { SortingOrder = order });

        /// <summary>Lets a finger find the node within a rectangle.</summary>
        public Node Touchable(float width, float height, Vector2 offset = default) =>
            node.Touchable(new BoxCollider(width, height) { Offset = offset });

        /// <summary>Lets a finger find the node within a circle.</summary>
        public Node Touchable(float radius, Vector2 offset = default) =>
            node.Touchable(new CircleCollider(radius) { Offset = offset });

        public Node Touchable(Collider area, Touch? touch = null) =>
            node.OnLayer(Layers.Touch).With(area).With(touch ?? new Touch());

        public Node OnLayer(int layer)
        {
            node.Layer = layer;
            return node;
        }

        public Node Hidden()
        {
            node.Active = false;
            return node;
        }
    }
}
