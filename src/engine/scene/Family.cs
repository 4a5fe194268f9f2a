/*
 * Keeps siblings in a doubly linked list whose links live on the objects themselves, so an object
 * can be in only one family at a time, and joining or leaving needs no search. A copy of the
 * struct has its own First, Last and Count, so SceneObject makes its changes through a ref to the
 * owner's field.
 */
using System.Collections;

namespace Quellmarsh.Engine;

/// <summary>Siblings in order. They are linked, since pools move objects in and out of parents that hold thousands.</summary>
public struct Family : IEnumerable<SceneObject>
{
    public SceneObject? First { get; private set; }
    public SceneObject? Last { get; private set; }
    public int Count { get; private set; }

    public readonly Enumerator GetEnumerator() => new(First);

    readonly IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Append(SceneObject member)
    {
        // Next is not reset here, so the member must already have left its former family through
        // Remove, which clears both links.
        member.Previous = Last;
        if (Last is null) First = member;
        else Last.Next = member;
        Last = member;
        Count++;
    }

    internal void Remove(SceneObject member)
    {
        if (member.Previous is null) First = member.Next;
        else member.Previous.Next = member.Next;
        if (member.Next is null) Last = member.Previous;
        else member.Next.Previous = member.Previous;
        member.Next = member.Previous = null;
        Count--;
    }

    public struct Enumerator(SceneObject? next) : IEnumerator<SceneObject>
    {
        public SceneObject Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // The successor is read before the member is handed out, so removing that member does
            // not end the walk.
            if (next is null) return false;
            (Current, next) = (next, next.Next);
            return true;
        }

        public readonly void Reset() => throw new NotSupportedException();

        public readonly void Dispose() { }
    }
}
