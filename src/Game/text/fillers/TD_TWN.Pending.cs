namespace Game.Text;

// Topics not written yet. The language stays unavailable (TD.HasTexts false) until this file is gone.
public partial class TD_TWN
{
    void ITextFiller.FillQuestsAndTutorial(TD td)
    {
    }

    void ITextFiller.FillTutorialAndGuild(TD td)
    {
    }

    void ITextFiller.FillGuild(TD td)
    {
    }

    void ITextFiller.FillGuildPassives(TD td)
    {
    }

    void ITextFiller.FillGuildAndEvents(TD td)
    {
    }

    void ITextFiller.FillAccountAndBuffs(TD td)
    {
    }

    void ITextFiller.FillLinkingAndSealStones(TD td)
    {
    }

    void ITextFiller.FillRelicsAndSignIn(TD td)
    {
    }

    void ITextFiller.FillLists(TD td)
    {
    }

    void ITextFiller.Compose(TD td, ComposedTextSettings settings)
    {
    }
}
