using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sunmantle.Workbench;

/// <summary>The contents of one object, or of a stretch of one array, as they were at some moment.</summary>
internal readonly struct Imprint
{
    // Long arrays are cut up, because a change to one element should not cost a copy of all.
    private const int StretchBytes = 512;

    private readonly object copy;
    private readonly MemoryLayout layout;
    private readonly int start;
    private readonly int bytes;
    private readonly bool isArray;

    private Imprint(object subject, MemoryLayout layout, int start, int bytes)
    {
        (Subject, this.layout, this.start, this.bytes, isArray) = (subject, layout, start, bytes, subject is Array);
        copy = isArray ? Array.CreateInstance(subject.GetType().GetElementType()!, bytes / layout.Size) : Clone(subject);
        if (isArray)
            Transfer(Now, Then);
    }

    public object Subject { get; }

    public bool IsCurrent => Now.SequenceEqual(Then);

    private Span<byte> Now => MemoryMarshal.CreateSpan(ref Unsafe.Add(ref MemoryLayout.Contents(Subject, isArray), start), bytes);

    private Span<byte> Then => MemoryMarshal.CreateSpan(ref MemoryLayout.Contents(copy, isArray), bytes);

    public static void TakeAll(object subject, List<Imprint> imprints)
    {
        var layout = MemoryLayout.Of(subject);
        var total = layout.Size * (subject is Array array ? array.Length : 1);
        var stretch = Math.Max(StretchBytes / Math.Max(layout.Size, 1), 1) * layout.Size;
        for (var start = 0; start < total; start += stretch)
            imprints.Add(new(subject, layout, start, Math.Min(stretch, total - start)));
    }

    public Imprint Retake() => new(Subject, layout, start, bytes);

    public void Restore() => Transfer(Then, Now);

    /// <summary>Lists what it refers to, leaving out what an earlier imprint referred to in the same place.</summary>
    public void ListReferences(Stack<object> found, Imprint? earlier = null)
    {
        for (var element = 0; element < bytes && layout.References.Length > 0; element += layout.Size)
        {
            foreach (var at in layout.References)
            {
                if (Reference(Then, element + at) is { } target
                    && (earlier is not { } old || Reference(old.Then, element + at) != target))
                    found.Push(target);
            }
        }
    }

    private static ref object? Reference(Span<byte> contents, int at) => ref Unsafe.As<byte, object?>(ref contents[at]);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object Clone(object subject);

    // References must be written as references, or the garbage collector would not learn of them.
    private void Transfer(Span<byte> from, Span<byte> to)
    {
        var done = 0;
        for (var element = 0; element < bytes && layout.References.Length > 0; element += layout.Size)
        {
            foreach (var offset in layout.References)
            {
                var at = element + offset;
                if (at > done)
                    from[done..at].CopyTo(to[done..]);
                Reference(to, at) = Reference(from, at);
                done = at + nint.Size;
            }
        }

        from[done..].CopyTo(to[done..]);
    }
}
