using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Lagoon.Workbench;

/// <summary>
/// One compiled assembly read with its debug file: where each class was written, and which classes and members its code names.
/// Compiler-made classes (closures, state machines) count as the class that they were written in.
/// </summary>
public sealed class CompiledCode : IDisposable
{
    // The compiler records the files of a class that has no method body here.
    static readonly Guid TypeDefinitionDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    static readonly Dictionary<short, System.Reflection.Emit.OpCode> Codes = typeof(System.Reflection.Emit.OpCodes).GetFields()
        .Select(field => (System.Reflection.Emit.OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    readonly PEReader _pe;
    readonly MetadataReaderProvider? _pdb;

    public CompiledCode(string assemblyPath)
    {
        _pe = new PEReader(File.OpenRead(assemblyPath));
        Metadata = _pe.GetMetadataReader();
        var pdbPath = Path.ChangeExtension(assemblyPath, ".pdb");
        if (File.Exists(pdbPath))
        {
            _pdb = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(pdbPath));
        }
    }

    public CompiledCode(Assembly assembly) : this(assembly.Location)
    {
    }

    public MetadataReader Metadata { get; }

    public string Name => Metadata.GetString(Metadata.GetAssemblyDefinition().Name);

    public IEnumerable<string> ReferencedAssemblies =>
        Metadata.AssemblyReferences.Select(handle => Metadata.GetString(Metadata.GetAssemblyReference(handle).Name));

    /// <summary>The class that a class is written in, for a nested or compiler-made one; itself otherwise.</summary>
    public TypeDefinitionHandle Outermost(TypeDefinitionHandle type)
    {
        for (var outer = type; !outer.IsNil; outer = Metadata.GetTypeDefinition(outer).GetDeclaringType())
        {
            type = outer;
        }
        return type;
    }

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

    /// <summary>The source files of every class written in the code, nested ones under their outermost class.</summary>
    public Dictionary<TypeDefinitionHandle, HashSet<string>> SourceFiles()
    {
        var files = new Dictionary<TypeDefinitionHandle, HashSet<string>>();
        if (_pdb is null)
        {
            return files;
        }
        var debug = _pdb.GetMetadataReader();
        void Add(TypeDefinitionHandle type, DocumentHandle document)
        {
            if (!document.IsNil)
            {
                var outer = Outermost(type);
                files.TryAdd(outer, []);
                files[outer].Add(debug.GetString(debug.GetDocument(document).Name).Replace('\\', '/'));
            }
        }

        foreach (var typeHandle in Metadata.TypeDefinitions)
        {
            foreach (var method in Metadata.GetTypeDefinition(typeHandle).GetMethods())
            {
                var information = debug.GetMethodDebugInformation(method);
                Add(typeHandle, information.Document);
                if (information.Document.IsNil && !information.SequencePointsBlob.IsNil)
                {
                    foreach (var point in information.GetSequencePoints())
                    {
                        Add(typeHandle, point.Document);
                    }
                }
            }
            foreach (var handle in debug.GetCustomDebugInformation(typeHandle))
            {
                var information = debug.GetCustomDebugInformation(handle);
                if (debug.GetGuid(information.Kind) == TypeDefinitionDocuments)
                {
                    var blob = debug.GetBlobReader(information.Value);
                    while (blob.RemainingBytes > 0)
                    {
                        Add(typeHandle, MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()));
                    }
                }
            }
        }
        return files;
    }

    /// <summary>The classes of this assembly that each outermost class names anywhere: in its signatures, marks and code.</summary>
    public Dictionary<TypeDefinitionHandle, HashSet<TypeDefinitionHandle>> TypeReferences()
    {
        var references = new Dictionary<TypeDefinitionHandle, HashSet<TypeDefinitionHandle>>();
        foreach (var typeHandle in Metadata.TypeDefinitions)
        {
            var outer = Outermost(typeHandle);
            references.TryAdd(outer, []);
            var named = new Names(this);
            NameAll(typeHandle, named);
            references[outer].UnionWith(named.Types.Select(Outermost));
        }
        return references;
    }

    /// <summary>Each method with a body, and the handles of the classes, methods and fields that its code names.</summary>
    public IEnumerable<(MethodDefinitionHandle Method, IEnumerable<EntityHandle> Named)> MethodBodies()
    {
        foreach (var handle in Metadata.MethodDefinitions)
        {
            var method = Metadata.GetMethodDefinition(handle);
            if (method.RelativeVirtualAddress != 0)
            {
                yield return (handle, Tokens(_pe.GetMethodBody(method.RelativeVirtualAddress)));
            }
        }
    }

    void NameAll(TypeDefinitionHandle typeHandle, Names named)
    {
        var type = Metadata.GetTypeDefinition(typeHandle);
        named.Add(type.BaseType);
        foreach (var implementation in type.GetInterfaceImplementations())
        {
            named.Add(Metadata.GetInterfaceImplementation(implementation).Interface);
        }
        named.Marks(type.GetCustomAttributes());
        named.Constraints(type.GetGenericParameters());
        foreach (var fieldHandle in type.GetFields())
        {
            var field = Metadata.GetFieldDefinition(fieldHandle);
            field.DecodeSignature(named, null);
            named.Marks(field.GetCustomAttributes());
        }
        foreach (var propertyHandle in type.GetProperties())
        {
            named.Marks(Metadata.GetPropertyDefinition(propertyHandle).GetCustomAttributes());
        }
        foreach (var eventHandle in type.GetEvents())
        {
            var definition = Metadata.GetEventDefinition(eventHandle);
            named.Add(definition.Type);
            named.Marks(definition.GetCustomAttributes());
        }
        foreach (var methodHandle in type.GetMethods())
        {
            var method = Metadata.GetMethodDefinition(methodHandle);
            method.DecodeSignature(named, null);
            named.Marks(method.GetCustomAttributes());
            named.Constraints(method.GetGenericParameters());
            foreach (var parameter in method.GetParameters())
            {
                named.Marks(Metadata.GetParameter(parameter).GetCustomAttributes());
            }
            if (method.RelativeVirtualAddress != 0)
            {
                var body = _pe.GetMethodBody(method.RelativeVirtualAddress);
                named.Add(body.LocalSignature);
                foreach (var token in Tokens(body))
                {
                    named.Add(token);
                }
            }
        }
    }

    static IEnumerable<EntityHandle> Tokens(MethodBodyBlock body)
    {
        var il = body.GetILReader();
        var tokens = new List<EntityHandle>();
        while (il.RemainingBytes > 0)
        {
            var first = il.ReadByte();
            var code = Codes[first == 0xfe ? (short)(0xfe00 | il.ReadByte()) : first];
            switch (code.OperandType)
            {
                case System.Reflection.Emit.OperandType.InlineField or System.Reflection.Emit.OperandType.InlineMethod
                    or System.Reflection.Emit.OperandType.InlineTok or System.Reflection.Emit.OperandType.InlineType:
                    tokens.Add(MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case System.Reflection.Emit.OperandType.InlineSig or System.Reflection.Emit.OperandType.InlineString
                    or System.Reflection.Emit.OperandType.InlineI or System.Reflection.Emit.OperandType.InlineBrTarget
                    or System.Reflection.Emit.OperandType.ShortInlineR:
                    il.Offset += 4;
                    break;
                case System.Reflection.Emit.OperandType.InlineI8 or System.Reflection.Emit.OperandType.InlineR:
                    il.Offset += 8;
                    break;
                case System.Reflection.Emit.OperandType.InlineVar:
                    il.Offset += 2;
                    break;
                case System.Reflection.Emit.OperandType.ShortInlineBrTarget or System.Reflection.Emit.OperandType.ShortInlineI
                    or System.Reflection.Emit.OperandType.ShortInlineVar:
                    il.Offset += 1;
                    break;
                case System.Reflection.Emit.OperandType.InlineSwitch:
                    var targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
            }
        }
        return tokens;
    }

    /// <summary>Gathers the classes of this assembly that signatures and tokens name.</summary>
    sealed class Names(CompiledCode code) : ISignatureTypeProvider<int, object?>
    {
        readonly MetadataReader _metadata = code.Metadata;

        public HashSet<TypeDefinitionHandle> Types { get; } = [];

        public void Add(EntityHandle handle)
        {
            if (handle.IsNil)
            {
                return;
            }
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    Types.Add((TypeDefinitionHandle)handle);
                    break;
                case HandleKind.TypeSpecification:
                    _metadata.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                    break;
                case HandleKind.MethodDefinition:
                    Types.Add(_metadata.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.FieldDefinition:
                    Types.Add(_metadata.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.MemberReference:
                    var member = _metadata.GetMemberReference((MemberReferenceHandle)handle);
                    Add(member.Parent);
                    if (member.GetKind() == MemberReferenceKind.Method)
                    {
                        member.DecodeMethodSignature(this, null);
                    }
                    else
                    {
                        member.DecodeFieldSignature(this, null);
                    }
                    break;
                case HandleKind.MethodSpecification:
                    var specification = _metadata.GetMethodSpecification((MethodSpecificationHandle)handle);
                    Add(specification.Method);
                    specification.DecodeSignature(this, null);
                    break;
                case HandleKind.StandaloneSignature:
                    var signature = _metadata.GetStandaloneSignature((StandaloneSignatureHandle)handle);
                    if (signature.GetKind() == StandaloneSignatureKind.LocalVariables)
                    {
                        signature.DecodeLocalSignature(this, null);
                    }
                    else
                    {
                        signature.DecodeMethodSignature(this, null);
                    }
                    break;
            }
        }

        public void Marks(CustomAttributeHandleCollection marks)
        {
            foreach (var mark in marks)
            {
                Add(_metadata.GetCustomAttribute(mark).Constructor);
            }
        }

        public void Constraints(GenericParameterHandleCollection parameters)
        {
            foreach (var parameter in parameters)
            {
                foreach (var constraint in _metadata.GetGenericParameter(parameter).GetConstraints())
                {
                    Add(_metadata.GetGenericParameterConstraint(constraint).Type);
                }
            }
        }

        public int GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            Types.Add(handle);
            return 0;
        }

        public int GetTypeFromSpecification(MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind)
        {
            Add(handle);
            return 0;
        }

        public int GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => 0;

        public int GetArrayType(int elementType, ArrayShape shape) => 0;

        public int GetByReferenceType(int elementType) => 0;

        public int GetFunctionPointerType(MethodSignature<int> signature) => 0;

        public int GetGenericInstantiation(int genericType, ImmutableArray<int> typeArguments) => 0;

        public int GetGenericMethodParameter(object? genericContext, int index) => 0;

        public int GetGenericTypeParameter(object? genericContext, int index) => 0;

        public int GetModifiedType(int modifier, int unmodifiedType, bool isRequired) => 0;

        public int GetPinnedType(int elementType) => 0;

        public int GetPointerType(int elementType) => 0;

        public int GetPrimitiveType(PrimitiveTypeCode typeCode) => 0;

        public int GetSZArrayType(int elementType) => 0;
    }

    public void Dispose()
    {
        _pdb?.Dispose();
        _pe.Dispose();
    }
}
