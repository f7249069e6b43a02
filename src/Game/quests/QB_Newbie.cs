namespace Game.Quests;

// The newbie quest book. Its rows and their refresh are built with the book's screen; the
// operations here are the ones other screens call.
public partial class QB_Newbie : Component
{
    /// <summary>Closes the book: hides its object.</summary>
    public void NewBie_Book_Exit() => GameObject.SetActive(false);
}
