namespace MZ.Corvane.Views.Riddles;

/// <summary>A picture that follows a roller.</summary>
internal interface IRollPasswordElementView
{
    void UpdateView(int val, int dictionaryLength);
}
