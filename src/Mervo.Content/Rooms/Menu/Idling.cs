namespace Mervo.Content.Rooms.Menu;

/// <summary>The small endless motions that keep the menu alive. A phase is a fraction of one swing.</summary>
internal static class Idling
{
    extension(Node node)
    {
        public Node Bobbing(float reach, float seconds, float phase = 0) =>
            node.Swinging(Channel.Y(node), reach, seconds, phase);

        public Node Rocking(float degrees, float seconds, float phase = 0) =>
            node.Swinging(Channel.Angle(node), degrees, seconds, phase);

        public Node Breathing(float reach, float seconds, float phase = 0) =>
            node.Swinging(Channel.Scale(node), reach, seconds, phase);

        private Node Swinging(Channel channel, float reach, float seconds, float phase) =>
            node.With(Animator.Playing(new Timeline(seconds, loops: true).Wave(channel, channel.Rest, reach, phase: phase)));
    }
}
