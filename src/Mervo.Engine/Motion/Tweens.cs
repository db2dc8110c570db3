/*
 * Keeps tweens in the order they were added. Stopping one only marks it as over, and the sweep
 * that ends Advance takes it off the list. So indexes hold while tweens run, even when their
 * callbacks add or stop others.
 */
namespace Mervo.Engine.Motion;

/// <summary>The tweens under way. One that begins takes over from older ones of the same node and property.</summary>
public sealed class Tweens
{
    private readonly List<Tween> tweens = [];

    public void StopAll() => tweens.ForEach(static tween => tween.Stop());

    internal Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    internal bool AnyOn(Node node)
    {
        foreach (var tween in tweens)
        {
            if (tween.Node == node && !tween.IsOver)
            {
                return true;
            }
        }

        return false;
    }

    internal void StopOn(Node node)
    {
        foreach (var tween in tweens)
        {
            if (tween.Node == node)
            {
                tween.Stop();
            }
        }
    }

    internal void StopOlderRivalsOf(Tween winner)
    {
        // Whatever stands before the winner is older. The winner must be in the list, or the index
        // runs off its end.
        for (int i = 0; tweens[i] != winner; i++)
        {
            if (tweens[i].Node == winner.Node && tweens[i].Property == winner.Property)
            {
                tweens[i].Stop();
            }
        }
    }

    internal void Advance()
    {
        // Counted beforehand, so a tween added by a callback first advances in the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(this);
            }
            catch (Exception fault) when (!Stage.Current.Options.FaultsAreFatal)
            {
                Stage.Current.Report(tweens[i].Node, fault);
            }
        }

        tweens.RemoveAll(static tween => tween.IsOver);
    }
}
