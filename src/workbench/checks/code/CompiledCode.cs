/*
 * Reads an assembly's metadata and IL from its file, without running its code, to help find unused
 * members. NamedMembers collects a "class::member" key for the members that the method bodies
 * refer to, and JudgedMembers lists the candidates with their own keys; a candidate whose keys are
 * not among the named ones is not used by that code. Both sides rely on FullName and TypeName
 * spelling a class alike, whether it is defined here, referenced from elsewhere or a generic in
 * use. The file stays open behind the metadata, so results must be read before Dispose.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using OpCode = System.Reflection.Emit.OpCode;
using OpCodes = System.Reflection.Emit.OpCodes;
using OperandType = System.Reflection.Emit.OperandType;

namespace Lagoon.Workbench;

/// <summary>
/// One compiled assembly: which members its code names, and which of its members can be judged unused.
/// Compiler-made classes (closures, state machines) count as the class that they were written in.
/// </summary>
public sealed class CompiledCode : IDisposable
{
    /// <summary>
    /// The opcodes by their numeric value, taken from the static fields of OpCodes. The value is a
    /// signed short, so the two-byte codes, which start with 0xfe, have negative keys.
    /// </summary>
    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// Owns the file stream; Metadata and the method bodies read through it.
    /// </summary>
    readonly PEReader _pe;

    public CompiledCode(string assemblyPath)
    {
        _pe = new PEReader(File.OpenRead(assemblyPath));
        Metadata = _pe.GetMetadataReader();
    }

    /// <summary>
    /// Needs an assembly that was loaded from a file, because the path comes from its Location.
    /// </summary>
    public CompiledCode(Assembly assembly) : this(assembly.Location)
    {
    }

    public MetadataReader Metadata { get; }

    public string Name => Metadata.GetString(Metadata.GetAssemblyDefinition().Name);

    public IEnumerable<string> ReferencedAssemblies =>
        Metadata.AssemblyReferences.Select(handle => Metadata.GetString(Metadata.GetAssemblyReference(handle).Name));

    /// <summary>
    /// A nested class has no namespace of its own in metadata, so the name is built from the
    /// outermost class inwards, as in "Space.Outer+Inner". Generic classes keep their arity mark,
    /// as in "Box`1".
    /// </summary>
    public string FullName(TypeDefinitionHandle handle)
    {
        var type = Metadata.GetTypeDefinition(handle);
        var name = Metadata.GetString(type.Name);
        var outer = type.GetDeclaringType();
        if (!outer.IsNil)
        {
            return FullName(outer) + "+" + name;
        }
        var space = Metadata.GetString(type.Namespace);
        return space.Length == 0 ? name : space + "." + name;
    }

    /// <summary>Each method with a body, and the handles of the classes, methods and fields that its code names.</summary>
    public IEnumerable<(MethodDefinitionHandle Method, IEnumerable<EntityHandle> Named)> MethodBodies()
    {
        foreach (var handle in Metadata.MethodDefinitions)
        {
            var method = Metadata.GetMethodDefinition(handle);
            // An address of 0 means that there is no IL to read, as for abstract methods.
            if (method.RelativeVirtualAddress != 0)
            {
                yield return (handle, Tokens(_pe.GetMethodBody(method.RelativeVirtualAddress)));
            }
        }
    }

    /// <summary>The members that the code of this assembly names, each as "class::member", overloads together.</summary>
    public HashSet<string> NamedMembers()
    {
        var named = new HashSet<string>();
        foreach (var (_, tokens) in MethodBodies())
        {
            foreach (var token in tokens)
            {
                // Tokens that name a class and no member have no key and are dropped.
                if (KeyOf(token) is { } key)
                {
                    named.Add(key);
                }
            }
        }
        return named;
    }

    /// <summary>
    /// The public and internal fields, properties and methods that can be judged unused: each with the keys by which code names it.
    /// Left out are constants, enum values, virtual members, marked ones, table columns and whatever the compiler made.
    /// </summary>
    public IEnumerable<(string Name, string[] Keys)> JudgedMembers()
    {
        // Gathered before the loop, because an entity can come before the record that it shares
        // its name with.
        var columns = TableColumns();
        foreach (var typeHandle in Metadata.TypeDefinitions)
        {
            var type = Metadata.GetTypeDefinition(typeHandle);
            if (IsMade(typeHandle) || IsEnumOrDelegate(type))
            {
                continue;
            }
            var typeName = FullName(typeHandle);
            var isTable = type.GetCustomAttributes().Any(mark => AttributeName(mark) == "SQLite.TableAttribute");
            foreach (var fieldHandle in type.GetFields())
            {
                var field = Metadata.GetFieldDefinition(fieldHandle);
                // The access is a number within a mask and not a set of flags, so it is masked out
                // and compared whole. Private and protected members are left out; protected
                // internal ones stay in.
                var access = field.Attributes & FieldAttributes.FieldAccessMask;
                // A constant is copied into the code that uses it, which leaves no token behind,
                // so it would look unused even when it is not.
                if (access is FieldAttributes.Public or FieldAttributes.Assembly or FieldAttributes.FamORAssem
                    && (field.Attributes & (FieldAttributes.Literal | FieldAttributes.SpecialName)) == 0
                    && !isTable && !IsMarked(field.GetCustomAttributes()))
                {
                    var name = Metadata.GetString(field.Name);
                    yield return ($"{typeName}.{name}", [$"{typeName}::{name}"]);
                }
            }
            // Holds the accessors of skipped properties as well, so that these do not turn up
            // again as methods below.
            var accessors = new HashSet<MethodDefinitionHandle>();
            foreach (var propertyHandle in type.GetProperties())
            {
                var property = Metadata.GetPropertyDefinition(propertyHandle);
                var methods = property.GetAccessors();
                // A property without a getter or a setter gives a nil handle for it, which cannot
                // be looked up.
                MethodDefinitionHandle[] both = [.. new[] { methods.Getter, methods.Setter }.Where(handle => !handle.IsNil)];
                accessors.UnionWith(both);
                var name = Metadata.GetString(property.Name);
                // Both accessors have to pass, so a public property with a private setter is not
                // judged.
                if (!isTable && !columns.Contains((Metadata.GetString(type.Name), name)) && !IsMarked(property.GetCustomAttributes())
                    && both.All(handle => IsJudged(handle, isAccessor: true)))
                {
                    // Code names a property by its accessors, so Size gets the keys for get_Size
                    // and set_Size, and either one in use shows that the property is.
                    yield return ($"{typeName}.{name}", [.. both.Select(handle => $"{typeName}::{MethodName(handle)}")]);
                }
            }
            foreach (var methodHandle in type.GetMethods())
            {
                var method = Metadata.GetMethodDefinition(methodHandle);
                // Constructors, operators and event accessors carry SpecialName and are not
                // judged.
                if (!accessors.Contains(methodHandle) && (method.Attributes & MethodAttributes.SpecialName) == 0 && IsJudged(methodHandle))
                {
                    yield return ($"{typeName}.{MethodName(methodHandle)}()", [$"{typeName}::{MethodName(methodHandle)}"]);
                }
            }
        }
    }

    // The columns of the tables, by the name of the record. An entity of the same name is copied from its record column by column.
    HashSet<(string Record, string Column)> TableColumns() =>
    [
        .. from typeHandle in Metadata.TypeDefinitions
           let type = Metadata.GetTypeDefinition(typeHandle)
           where type.GetCustomAttributes().Any(mark => AttributeName(mark) == "SQLite.TableAttribute")
           from property in type.GetProperties()
           select (Metadata.GetString(type.Name), Metadata.GetString(Metadata.GetPropertyDefinition(property).Name)),
    ];

    // The compiler marks the accessors of every automatic property as its own.
    bool IsJudged(MethodDefinitionHandle handle, bool isAccessor = false)
    {
        var method = Metadata.GetMethodDefinition(handle);
        var access = method.Attributes & MethodAttributes.MemberAccessMask;
        return access is MethodAttributes.Public or MethodAttributes.Assembly or MethodAttributes.FamORAssem
            && (method.Attributes & MethodAttributes.Virtual) == 0
            && !(isAccessor ? IsLibraryMarked(method.GetCustomAttributes()) : IsMarked(method.GetCustomAttributes()))
            && !MethodName(handle).StartsWith('<');
    }

    string MethodName(MethodDefinitionHandle handle) => Metadata.GetString(Metadata.GetMethodDefinition(handle).Name);

    // A class that the compiler made, or one written inside it.
    bool IsMade(TypeDefinitionHandle handle)
    {
        // Walks outwards until a class has no declaring class, so a class nested in a closure is
        // caught by its parent.
        for (var type = handle; !type.IsNil; type = Metadata.GetTypeDefinition(type).GetDeclaringType())
        {
            var definition = Metadata.GetTypeDefinition(type);
            if (Metadata.GetString(definition.Name).StartsWith('<') || IsCompilerMade(definition.GetCustomAttributes()))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Interfaces have no base type, so the handle can be nil and is tested before its name is
    /// read.
    /// </summary>
    bool IsEnumOrDelegate(TypeDefinition type) =>
        type.BaseType is { IsNil: false } baseType && TypeName(baseType) is "System.Enum" or "System.MulticastDelegate";

    /// <summary>
    /// GeneratedCodeAttribute is put there by source generators, whose output is left out in the
    /// same way.
    /// </summary>
    bool IsCompilerMade(CustomAttributeHandleCollection marks) => marks.Any(mark => AttributeName(mark)
        is "System.Runtime.CompilerServices.CompilerGeneratedAttribute" or "System.CodeDom.Compiler.GeneratedCodeAttribute");

    // A mark of the code's own or of a library, which reflection may look for; not one that only the compiler reads.
    bool IsMarked(CustomAttributeHandleCollection marks) => IsLibraryMarked(marks) || IsCompilerMade(marks);

    /// <summary>
    /// The compiler puts marks such as those for nullability on ordinary members; if they counted,
    /// many members would escape judgement. Obsolete does not excuse a member either, while a
    /// serializer's attribute does.
    /// </summary>
    bool IsLibraryMarked(CustomAttributeHandleCollection marks) => marks.Any(mark => AttributeName(mark) is var name
        && !name.StartsWith("System.Runtime.CompilerServices.", StringComparison.Ordinal)
        && !name.StartsWith("System.Diagnostics.", StringComparison.Ordinal)
        && !name.StartsWith("System.Reflection.", StringComparison.Ordinal)
        && !name.StartsWith("System.CodeDom.Compiler.", StringComparison.Ordinal)
        && name != "System.ObsoleteAttribute");

    string AttributeName(CustomAttributeHandle mark)
    {
        var constructor = Metadata.GetCustomAttribute(mark).Constructor;
        // An attribute class defined in this assembly is reached through its constructor's
        // definition, one from another assembly through a member reference whose parent is the
        // class.
        return constructor.Kind == HandleKind.MethodDefinition
            ? FullName(Metadata.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType())
            : TypeName(Metadata.GetMemberReference((MemberReferenceHandle)constructor).Parent);
    }

    /// <summary>
    /// Turns a token into the key format of JudgedMembers, or null if it names no field or method.
    /// </summary>
    string? KeyOf(EntityHandle token)
    {
        switch (token.Kind)
        {
            case HandleKind.MethodDefinition:
                var method = Metadata.GetMethodDefinition((MethodDefinitionHandle)token);
                return $"{FullName(method.GetDeclaringType())}::{Metadata.GetString(method.Name)}";
            case HandleKind.FieldDefinition:
                var field = Metadata.GetFieldDefinition((FieldDefinitionHandle)token);
                return $"{FullName(field.GetDeclaringType())}::{Metadata.GetString(field.Name)}";
            case HandleKind.MemberReference:
                // Stands for a member of another assembly, or of a generic class in use, even one
                // defined here. A call to Add on a List<int> gives
                // "System.Collections.Generic.List`1::Add".
                var member = Metadata.GetMemberReference((MemberReferenceHandle)token);
                // These parents are a method or a module and not a class, so there is no class
                // name to build a key from.
                return member.Parent.Kind is HandleKind.MethodDefinition or HandleKind.ModuleReference
                    ? null : $"{TypeName(member.Parent)}::{Metadata.GetString(member.Name)}";
            case HandleKind.MethodSpecification:
                // A generic method with its type arguments wraps the plain method, which is
                // unwrapped so that each use shares one key.
                return KeyOf(Metadata.GetMethodSpecification((MethodSpecificationHandle)token).Method);
            default:
                return null;
        }
    }

    /// <summary>The full name of a class that a handle names; for a generic one in use, the generic class itself.</summary>
    public string TypeName(EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                return FullName((TypeDefinitionHandle)handle);
            case HandleKind.TypeReference:
                var reference = Metadata.GetTypeReference((TypeReferenceHandle)handle);
                var name = Metadata.GetString(reference.Name);
                // A nested class has its outer class as its scope. The "+" has to match FullName,
                // or references from other assemblies would not meet the definition.
                if (reference.ResolutionScope.Kind == HandleKind.TypeReference)
                {
                    return TypeName((TypeReferenceHandle)reference.ResolutionScope) + "+" + name;
                }
                var space = Metadata.GetString(reference.Namespace);
                return space.Length == 0 ? name : space + "." + name;
            case HandleKind.TypeSpecification:
                // The signature is decoded with GenericNames, which keeps the name of the generic
                // class. No context is needed, as type parameters come out empty.
                return Metadata.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(new GenericNames(this), null);
            default:
                return "";
        }
    }

    /// <summary>Names the generic class of a class in use, and nothing else.</summary>
    sealed class GenericNames(CompiledCode code) : ISignatureTypeProvider<string, object?>
    {
        public string GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => code.FullName(handle);

        public string GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => code.TypeName(handle);

        public string GetTypeFromSpecification(MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) =>
            code.TypeName(handle);

        /// <summary>
        /// Drops the type arguments, so Box&lt;int&gt; and Box&lt;string&gt; both come out as the
        /// class under which the members are declared.
        /// </summary>
        public string GetGenericInstantiation(string genericType, ImmutableArray<string> typeArguments) => genericType;

        public string GetArrayType(string elementType, ArrayShape shape) => "";

        public string GetByReferenceType(string elementType) => "";

        public string GetFunctionPointerType(MethodSignature<string> signature) => "";

        public string GetGenericMethodParameter(object? genericContext, int index) => "";

        public string GetGenericTypeParameter(object? genericContext, int index) => "";

        /// <summary>
        /// Modifiers are stripped, so the class keeps its plain name.
        /// </summary>
        public string GetModifiedType(string modifier, string unmodifiedType, bool isRequired) => unmodifiedType;

        public string GetPinnedType(string elementType) => "";

        public string GetPointerType(string elementType) => "";

        public string GetPrimitiveType(PrimitiveTypeCode typeCode) => "";

        public string GetSZArrayType(string elementType) => "";
    }

    /// <summary>
    /// Walks the IL one instruction at a time. The operand of each must be read or skipped at its
    /// exact size, or the bytes after it would be taken for opcodes.
    /// </summary>
    static IEnumerable<EntityHandle> Tokens(MethodBodyBlock body)
    {
        var il = body.GetILReader();
        var tokens = new List<EntityHandle>();
        while (il.RemainingBytes > 0)
        {
            var first = il.ReadByte();
            // The byte 0xfe announces a two-byte code. For 0xfe 0x01 the cast wraps 0xfe01 to
            // -511, the signed value under which Codes holds it.
            var code = Codes[first == 0xfe ? (short)(0xfe00 | il.ReadByte()) : first];
            switch (code.OperandType)
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                    // The four bytes hold the kind of the handle as well as its row, which is how
                    // KeyOf can tell methods from fields.
                    tokens.Add(MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                // Strings and call signatures are tokens too, but they name no member, so they are
                // skipped like the other four-byte operands.
                case OperandType.InlineSig or OperandType.InlineString or OperandType.InlineI or OperandType.InlineBrTarget
                    or OperandType.ShortInlineR:
                    il.Offset += 4;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    il.Offset += 8;
                    break;
                case OperandType.InlineVar:
                    il.Offset += 2;
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    il.Offset += 1;
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds its number of targets and then four bytes for each: with
                    // three targets, 12 bytes follow the count.
                    var targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
            }
        }
        return tokens;
    }

    /// <summary>
    /// Closes the file. Metadata and sequences not yet read to the end must not be used after this.
    /// </summary>
    public void Dispose()
    {
        _pe.Dispose();
    }
}
