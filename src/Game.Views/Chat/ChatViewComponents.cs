/*
 * Registers the chat components with the registry that builds objects from layouts. Every key
 * comes from nameof, so renaming a class also changes the name that layout files must use. A new
 * chat component needs its own line here before layouts can name it.
 */
using Pellorium.Engine.Layouts;

namespace MZ.Corvane.Views.Chat;

/// <summary>The chat scene's components under their class names for layout files.</summary>
public static class ChatViewComponents
{
    public static void Register(ComponentRegistry registry)
    {
        registry.Register<ChatStoryView>(nameof(ChatStoryView));
        registry.Register<ChatStorySuspectView>(nameof(ChatStorySuspectView));
        registry.Register<ChatMessageView>(nameof(ChatMessageView));
        registry.Register<ChatStoriesListContainerView>(nameof(ChatStoriesListContainerView));
        registry.Register<ChatStorySuspectContainerView>(nameof(ChatStorySuspectContainerView));
        registry.Register<ChatMessagesContainerView>(nameof(ChatMessagesContainerView));
        registry.Register<TestOpenAiButton>(nameof(TestOpenAiButton));
        registry.Register<ChatStoryCreateNewButton>(nameof(ChatStoryCreateNewButton));
        registry.Register<ChatQuestionInputOpenButton>(nameof(ChatQuestionInputOpenButton));
        registry.Register<ChatAccuseButton>(nameof(ChatAccuseButton));
        registry.Register<ChatBackButton>(nameof(ChatBackButton));
        registry.Register<ChatCaseView>(nameof(ChatCaseView));
        registry.Register<ChatNoticeView>(nameof(ChatNoticeView));
        registry.Register<ChatStoryInputView>(nameof(ChatStoryInputView));
        // The popup takes an EventSystem in its constructor, so it goes through RegisterInjected,
        // unlike views such as ChatStoryView that have no constructor parameters.
        registry.RegisterInjected<ChatQuestionInputPopup>(nameof(ChatQuestionInputPopup));
    }
}
