using MZ.IO;
using Pellorium.Engine.Storage;

namespace MZ.Corvane.Composition.Core;

/// <summary>The framework's file writer over the engine's, so the save file and the key-value store replace their
/// files the same way.</summary>
public sealed class EngineAtomicFileWriter : IAtomicFileWriter
{
    private readonly AtomicFileWriter _writer;

    public EngineAtomicFileWriter(AtomicFileWriter writer)
    {
        _writer = writer;
    }

    public void Write(string path, string text) => _writer.Write(path, text);
}
