/*
 * Traces string literals through IL without running it. The constructor reads every method of the
 * given types once: Read walks the instructions with a model of the evaluation stack, Execute
 * applies each instruction to it, and Call and Assign record in _sources what may flow into each
 * argument or local. Reaching then walks that graph backwards from a method's text parameter to
 * the literals. All types on a chain of helpers must be passed to the constructor, or the chain
 * ends at the one left out.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Lagoon.Workbench;

/// <summary>A text written in the code, and the method that holds it.</summary>
public readonly record struct Literal(string Text, MethodBase Method)
{
    /// <summary>The class as its author knows it, without the compiler's closures and state machines.</summary>
    public string Owner => Method.DeclaringType!.FullName!.Split('+')[0];
}

/// <summary>
/// Reads compiled code to learn which literal texts arrive unchanged at a parameter, however many helpers pass them on.
/// It follows arguments, locals and both arms of a condition; texts that are stored in fields or joined to others are not followed.
/// </summary>
public sealed class LiteralFlow
{
    /// <summary>
    /// OpCodes exposes each instruction as a public static field, so reflection yields the whole
    /// table, keyed by the encoded value.
    /// </summary>
    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// Edges point backwards, from a slot to the literals and slots once put into it. Assignments
    /// add up and never replace one another, so the order of the code does not matter.
    /// </summary>
    readonly Dictionary<Slot, HashSet<object>> _sources = [];
    readonly List<Literal> _literals = [];

    public LiteralFlow(params IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            foreach (var method in type.GetMembers(Discovery.DeclaredMembers).OfType<MethodBase>())
            {
                Read(method);
            }
        }
    }

    public IReadOnlyList<Literal> Literals => _literals;

    /// <summary>The literals that reach the first text parameter of any overload of a method.</summary>
    public IEnumerable<Literal> Reaching(Type type, string methodName)
    {
        // Marks what was visited, so helpers that call each other in a circle still end the walk.
        var seen = new HashSet<object>();
        // Argument 0 of an instance method is `this`, so its parameter at position 0 is argument
        // 1; in a static method the two numbers agree.
        var pending = new Stack<object>(
            from method in type.GetMethods(Discovery.DeclaredMembers)
            where method.Name == methodName
            from parameter in method.GetParameters().Where(parameter => parameter.ParameterType == typeof(string)).Take(1)
            select (object)Slot.Argument(method, parameter.Position + (method.IsStatic ? 0 : 1)));
        while (pending.TryPop(out var value))
        {
            if (seen.Add(value) && value is Slot slot)
            {
                foreach (var source in _sources.GetValueOrDefault(slot) ?? [])
                {
                    pending.Push(source);
                }
            }
        }
        // Literals compare by text and method, so a text written twice in one method comes out
        // once.
        return seen.OfType<Literal>();
    }

    // Each stack entry lists the literals and slots that the value may have come from.
    void Read(MethodBase method)
    {
        // Abstract and extern methods have no IL body and are read as empty.
        var body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var stack = new List<object[]>();
        var stacksAtTargets = new Dictionary<int, List<object[]>>();
        for (var offset = 0; offset < body.Length;)
        {
            // Joins the arms of a condition. In `c ? "a" : "b"` the first arm jumps here with "a"
            // saved, the second falls in with "b", and the merged entry lists both.
            if (stacksAtTargets.Remove(offset, out var arriving))
            {
                stack = Merge(stack, arriving);
            }

            // Two-byte instructions start with 0xfe: the bytes fe 09 make the key 0xfe09, wrapped
            // to a negative short as in the table.
            var code = Codes[body[offset] == 0xfe ? (short)(0xfe00 | body[offset + 1]) : body[offset]];
            offset += code.Size;
            var (operand, size) = ReadOperand(code, body.AsSpan(offset));
            offset += size;
            Execute(method, code, operand, stack);

            if (code.OperandType is OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget)
            {
                // Jumps count from the next instruction, which offset has already reached: a
                // two-byte jump at 10 with operand 5 lands at 17.
                stacksAtTargets[offset + operand] = Merge(stacksAtTargets.GetValueOrDefault(offset + operand) ?? [], stack);
            }
            // Nothing falls through to the next instruction, so its stack can only come from a
            // saved jump.
            if (code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
            {
                stack = [];
            }
        }
    }

    void Execute(MethodBase method, OpCode code, int operand, List<object[]> stack)
    {
        var name = code.Name!.Split('.');
        // Short forms carry the index in their name: ldarg.1 gives 1, while ldarg.s takes it from
        // the operand.
        var index = name is [_, [>= '0' and <= '9' and var digit]] ? digit - '0' : operand;
        switch (name[0])
        {
            case "ldstr":
                _literals.Add(new(method.Module.ResolveString(operand), method));
                stack.Add([_literals[^1]]);
                break;
            case "ldarg":
                stack.Add([Slot.Argument(method, index)]);
                break;
            case "ldloc":
                stack.Add([Slot.Local(method, index)]);
                break;
            case "stloc":
                Assign(Slot.Local(method, index), Pop(stack));
                break;
            // Handled apart from the default, which would forget where the copied value came from.
            case "dup":
                stack.Add(stack.LastOrDefault() ?? []);
                break;
            case "call" or "callvirt" or "newobj":
                var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
                // Tokens in generic code may refer to type parameters, so resolving them needs the
                // arguments of both the class and the method.
                Call(method.Module.ResolveMethod(operand, method.DeclaringType!.GetGenericArguments(), methodArguments)!, code, stack);
                break;
            // Other instructions only keep the stack's depth right; what they push has no known
            // source, which is where texts from fields drop out.
            default:
                for (var i = 0; i < Count(code.StackBehaviourPop); i++)
                {
                    Pop(stack);
                }
                stack.AddRange(Enumerable.Repeat<object[]>([], Count(code.StackBehaviourPush)));
                break;
        }
    }

    void Call(MethodBase callee, OpCode code, List<object[]> stack)
    {
        var creates = code == OpCodes.Newobj;
        // The highest argument index: 1 for a static method with two parameters, 2 for an instance
        // method, where `this` is 0. The last argument lies on top, hence the loop downwards. A
        // constructor call stops at 1, as the new object is not yet on the stack.
        var last = callee.GetParameters().Length - (callee.IsStatic ? 1 : 0);
        for (var index = last; index >= (creates ? 1 : 0); index--)
        {
            Assign(Slot.Argument(callee, index), Pop(stack));
        }
        // The result gets an empty entry, so a text that a method returns or joins is not traced
        // further.
        if (creates || (callee is MethodInfo info && info.ReturnType != typeof(void)))
        {
            stack.Add([]);
        }
    }

    void Assign(Slot slot, object[] sources)
    {
        if (sources.Length > 0)
        {
            _sources.TryAdd(slot, []);
            _sources[slot].UnionWith(sources);
        }
    }

    /// <summary>
    /// An empty stack gives an unknown value instead of failing, so the walk goes on where the
    /// model holds fewer entries than the code pops.
    /// </summary>
    static object[] Pop(List<object[]> stack)
    {
        if (stack is not [.., var top])
        {
            return [];
        }
        stack.RemoveAt(stack.Count - 1);
        return top;
    }

    /// <summary>
    /// Stacks of equal depth are united entry by entry; otherwise the second wins, which lets a
    /// saved stack replace the one emptied after a jump. The result is a new list, so later pushes
    /// do not alter a saved stack.
    /// </summary>
    static List<object[]> Merge(List<object[]> first, List<object[]> second) =>
        first.Count == second.Count ? [.. first.Zip(second, (a, b) => a.Union(b).ToArray())] : [.. second];

    // The names spell the values out: Pop0, Popi, Popref_popi_pop1.
    static int Count(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 ? 0 : behaviour.ToString().Count('_') + 1;

    /// <summary>
    /// Eight-byte operands and switch tables return 0, as only their size is needed to find the
    /// next instruction. A switch holds a count and that many four-byte targets: three targets take
    /// 4 + 12 = 16 bytes.
    /// </summary>
    static (int Value, int Size) ReadOperand(OpCode code, ReadOnlySpan<byte> bytes) => code.OperandType switch
    {
        OperandType.InlineNone => (0, 0),
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI => ((sbyte)bytes[0], 1),
        OperandType.ShortInlineVar => (bytes[0], 1),
        OperandType.InlineVar => (BitConverter.ToUInt16(bytes), 2),
        OperandType.InlineI8 or OperandType.InlineR => (0, 8),
        OperandType.InlineSwitch => (0, 4 + 4 * BitConverter.ToInt32(bytes)),
        _ => (BitConverter.ToInt32(bytes), 4),
    };

    /// <summary>An argument or a local of a method; the token is the same for every instance of a generic method.</summary>
    readonly record struct Slot(Module Module, int Token, int Index, bool IsLocal)
    {
        /// <summary>
        /// The last flag keeps argument 2 and local 2 of one method apart.
        /// </summary>
        public static Slot Argument(MethodBase method, int index) => new(method.Module, method.MetadataToken, index, false);

        public static Slot Local(MethodBase method, int index) => new(method.Module, method.MetadataToken, index, true);
    }
}
