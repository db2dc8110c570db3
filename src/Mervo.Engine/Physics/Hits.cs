namespace Mervo.Engine.Physics;

/// <summary>The colliders at a point, to go through with foreach. It makes no garbage, so tools can ask on every frame.</summary>
public readonly struct Hits(Vector2 point, bool volumes)
{
    /// <summary>The behaviour of a type on the nearest node that has one, or null.</summary>
    public T? First<T>()
        where T : class
    {
        foreach (var collider in this)
        {
            if (collider.Node.Get<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public Enumerator GetEnumerator()
    {
        var physics = Stage.Current.Physics;
        var found = physics.SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var collider in physics.Colliders)
        {
            if (collider.IsVolume == volumes && collider.Contains(point))
            {
                int place = found.Count;
                while (place > 0 && found[place - 1].Node.Z > collider.Node.Z)
                {
                    place--;
                }

                found.Insert(place, collider);
            }
        }

        return new Enumerator(found);
    }

    public struct Enumerator(List<Collider> found) : IDisposable
    {
        private int index = -1;

        public readonly Collider Current => found[index];

        public bool MoveNext() => ++index < found.Count;

        public readonly void Dispose()
        {
            found.Clear();
            Stage.Current.Physics.SpareLists.Push(found);
        }
    }
}
