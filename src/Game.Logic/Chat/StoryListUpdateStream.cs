/*
 * Signals that StoryManager has added a story to the list.
 */
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Corvane.Logic.Core.Streams;

namespace MZ.Corvane.Logic.Chat;

public sealed class StoryListUpdateStream : GameStream<bool>, IStoryListUpdateStream
{
}
