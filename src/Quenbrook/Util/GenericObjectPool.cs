namespace Quenbrook.Util;

/// <summary>Keeps inactive copies of a template for use again, and grows by one whenever it is empty.</summary>
public class GenericObjectPool<T>(Func<T> template) : Node where T : Node
{
    private readonly Queue<T> objects = new();

    /// <summary>The copy that has waited longest. The caller activates it.</summary>
    public T Get()
    {
        if (objects.Count == 0)
            ReturnToPool(Add(template()));
        return objects.Dequeue();
    }

    public void ReturnToPool(T item)
    {
        item.Active = false;
        objects.Enqueue(item);
    }
}
