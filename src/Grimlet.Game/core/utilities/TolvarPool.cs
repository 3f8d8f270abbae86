namespace Grimlet.Game;

public static class TolvarPool
{
    public interface IPooleableObject
    {
        /// <summary>A new, inactive item made from this one.</summary>
        IPooleableObject Generate();

        void DestroyObject();
    }

    /// <summary>Hands out copies of a template, the longest free first. Switching items on and off is their users' business.</summary>
    public sealed class Pool<T>(T baseObject) where T : class, IPooleableObject
    {
        private readonly Queue<T> availableObjects = [];
        private readonly List<T> usedObjects = [];

        /// <summary>A free item, or else a new one.</summary>
        public T Take() => Use(availableObjects.TryDequeue(out var free) ? free : (T)baseObject.Generate());

        /// <summary>Null only when nothing is free and nothing may be made.</summary>
        public T? Take(bool createIfNoAvailable) => createIfNoAvailable || availableObjects.Count > 0 ? Take() : null;

        /// <summary>False for an item that this pool has not handed out.</summary>
        public bool Release(T m)
        {
            if (!usedObjects.Remove(m)) return false;
            availableObjects.Enqueue(m);
            return true;
        }

        public void SetSize(int size) => ResizePool(size);

        /// <summary>Items in use are never destroyed, so the pool may stay larger than asked.</summary>
        public void ResizePool(int size)
        {
            while (GetSize() > size && availableObjects.TryDequeue(out var spare)) spare.DestroyObject();
            while (GetSize() < size) availableObjects.Enqueue((T)baseObject.Generate());
        }

        public int GetSize() => availableObjects.Count + usedObjects.Count;

        public int AvailableObjects() => availableObjects.Count;

        public int UsedObjects() => usedObjects.Count;

        private T Use(T item)
        {
            usedObjects.Add(item);
            return item;
        }
    }
}
