/*
 * Names the drawings that are allowed to cover or cut texts, and finds which of them a drawn
 * component belongs to. Each overlay carries a predicate over components, and Of climbs from the
 * source through its parents until some component satisfies one. Several predicates read live
 * state, such as an alpha, a tint or hit points, so the same object can belong to an overlay at
 * one moment and to none at the next; ask while the scene is in the state that was drawn.
 */
using Engine.Scene;
using Game.Adventure;
using Game.Battle;
using Game.Shell;
using Game.Social;

namespace Desktop.Layout;

/// <summary>
/// A drawing meant to lie over others. <paramref name="Whole"/>: it moves, grows or fades by design,
/// so none of its texts' findings count, its own parts' meetings and its cuts and faint moments included.
/// </summary>
public sealed record DeliberateOverlay(string Name, string Reason, bool Whole, Func<Component, bool> Owns);

/// <summary>The overlaps the game means, named once each; everything else that covers a text is a fault.</summary>
public static class DeliberateOverlays
{
    /// <summary>
    /// Its predicate accepts nothing, so Of never returns it. Being scrolled is not something a
    /// component's type shows, so this entry has to be assigned by reference.
    /// </summary>
    public static readonly DeliberateOverlay ScrolledRows = new(
        "scrolled rows", "a scroll list cuts its rows at its edges while it is or can be scrolled", false, _ => false);

    /// <summary>
    /// Has its own field so that code can refer to this overlay directly; the list below holds the
    /// same instance.
    /// </summary>
    public static readonly DeliberateOverlay Dialogs = new(
        "dialogs", "a dialog or window and its dim lie over the screen that opened it", false, c => c is PopupMessage);

    /// <summary>
    /// Static fields are initialised in textual order, so this list must stay below ScrolledRows
    /// and Dialogs; above them it would hold nulls and Of would fail on the first one it reached.
    /// List order matters only when two predicates accept the same component, and then the earlier
    /// entry wins. Entries that go by object name match the Transform, so that a named object
    /// counts once and not through each of its components.
    /// </summary>
    public static readonly IReadOnlyList<DeliberateOverlay> All = new DeliberateOverlay[]
    {
        new("battle labels", "damage, heal, buff-name and combo labels rise over the fighters and fade", true,
            c => c is SC_DmgLabel or SC_BuffName or QB_Combo_Ctrl),
        new("skill description", "the pressed skill's description opens over the field's upper middle, under the status widgets there, until the skill is used or let go", false,
            c => c is SC_SkillInfo_Battle),
        new("skill-name banner", "the skill's name slides in over its fighter as the skill starts, and fades", true, c => c is SC_SkillName),
        new("stage banners", "the stage-start and boss banners zoom in over the field and fade", true, c => c is SC_StageStart),
        new("clear letters", "a cleared stage's letters drop in over the field one by one and brighten as they land", true, c => c is ClearTag),
        new("speech balloons", "a monster's or a keeper's speech balloon stands over the field or the screen for a moment", true,
            c => c is SC_MonsterTalk or Game.Shop.SC_NPCTalk),
        new("toasts", "a toast slides over the screen and fades", true, c => c is ToastMessage),
        new("open chat", "the open chat window lies over the screen it was opened from", false, c => c is SC_ChattingInterface { open: true }),
        new("chat ticker", "the notice ticker runs across the top of the screen", true, c => c is SC_ChattingGM),
        Dialogs,
        new("summon show", "a draw's production lies over the summon screen while it plays, and goes with it", false, c => c is Game.Shop.SC_BuyEffect),
        new("monster details", "the stat breakdown a press on Details opens lies over the storage beside the monster until it is closed", false,
            c => c is Transform { GameObject.Name: "MonsterInfoPanel" }),
        new("faded sockets", "on the monster and book tabs the stone sockets beside the monster's picture fade with the socket ring, their labels with them", true,
            c => c is Game.Monsters.SC_ItemIcon { alpha: < 1f } icon && icon.Transform.Parent?.GameObject.Name == "EnhancePos"),
        new("dimmed tiles", "while the fusion or the super upgrade is open, the storage tiles that cannot take part are dimmed, their level with them", true,
            c => c is Game.Monsters.SC_MonsterIcon { level: { } level } && level.Color == Game.Monsters.SC_MenuMonster.DimTint),
        new("event fusion", "the summon screen's event fusion panel lies over its tabs and cards while it is open", false, c => c is Game.Monsters.QB_Fusion),
        new("player profile", "another player's profile lies over the screen that asked for it", false, c => c is Game.Ui.SC_UserShowInfoSemi),
        new("result screen", "the result screen lies over the stage or battle it ends", false, c => c is SC_EndScore or SC_EndScorePvP or SC_EndScoreRade),
        new("story clear", "a story stage's clear screen and its dim lie over the scenario's field", false, c => c is ClearEvent_Scenario),
        new("loading screen", "the loading screen covers the screen that is being left or built", true,
            c => c is SC_LoadingManager or QB_SceneChangeCover or QB_BlackPanel),
        new("status slide-out", "a fallen fighter's status widgets, and all of a wiped side's, slide out of the screen and hide", true,
            c => c is MonsterState { target: { } t } s && (t.hp <= 0 || s.BM is { } b && (b.allMonsterHP[0] <= 0 || b.allMonsterHP[1] <= 0))),
        new("gallery samples", "the widget gallery's panels-and-depth samples draw over each other and cut a text on purpose, and its blinking label fades", true,
            c => c is Transform { GameObject.Name: "Section Panels and depth" or "Label blinking label" }),
        ScrolledRows,
    };

    /// <summary>The overlay a drawing belongs to and the object that carries it, looking up from its source.</summary>
    public static (DeliberateOverlay? Overlay, SceneObject? Root) Of(Component? source)
    {
        // The nearest carrier wins: a text in a PopupMessage placed under an open chat window
        // belongs to the dialogs, not to the chat. A null source skips the loop.
        for (var t = source?.Transform; t is not null; t = t.Parent)
        {
            // Components are the outer loop, so on one object the earlier component decides before
            // the order of the overlay list does.
            foreach (var c in t.GameObject.Components)
            {
                foreach (var overlay in All)
                {
                    if (overlay.Owns(c))
                    {
                        // The carrying object is returned too, because two instances of one
                        // overlay, such as two toasts, share the record and differ only by this
                        // object.
                        return (overlay, t.GameObject);
                    }
                }
            }
        }

        // Nothing up to the root matched, so the drawing is ordinary and gets no allowance.
        return (null, null);
    }
}
