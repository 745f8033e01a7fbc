/*
 * Exercises an avatar's parts, their depths, its undo history and its stored document. The
 * constructor builds an avatar and a history for each test on a running app, and edits made with a
 * snapshot are recorded in that history. Documents written before and after a series of edits are
 * compared to show that undoing restores everything they hold.
 */
using CsCheck;
using MorrowGate.Engine;
using MorrowGate.Memento;
using MorrowGate.Message;

namespace MorrowGate.Tests.Avatars;

public sealed class AvatarModelTests : IDisposable
{
    /// <summary>
    /// All three belong to the eye accessories, which have room for two, so the third serves to
    /// overfill them.
    /// </summary>
    private const long Glasses = 1100000,
        Shades = 1100001,
        Monocle = 1100002;

    private readonly AppDriver app = AppDriver.AtHome();
    private readonly CareTaker history;
    private readonly Avatar2D avatar;

    public AvatarModelTests()
    {
        history = new();
        avatar = AvatarStage.Build(app.Game, 1, 1, null, history)!;
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void RandomEditsFollowedByAsManyUndosGiveBackTheFirstAvatar()
    {
        var first = AvatarDocument.Write(avatar);
        var keys = DataManager.Running.PartsData.Keys.ToArray();

        // Each edit pairs a kind from 0 to 3 with an index into the part keys. The samples share
        // one avatar and one history, so they must run one at a time, and each must leave the
        // avatar as it found it.
        Gen.Select(Gen.Int[0, 3], Gen.Int[0, keys.Length - 1])
            .Array[1, 60]
            .Sample(
                edits =>
                {
                    app.Runtime.MakeCurrent();
                    history.Clear();
                    foreach (var (kind, pick) in edits)
                        Edit(kind, pick, keys[pick]);
                    // Undo returns false once nothing is left to take back, which ends the loop.
                    while (history.Undo(avatar)) { }
                    Assert.Equal(first, AvatarDocument.Write(avatar));
                    // The parts table carries its own worn flags, apart from the avatar's slots.
                    // Equal counts show that undoing kept the two in step.
                    Assert.Equal(
                        avatar.WornSlots.Count(),
                        DataManager.Running.PartsData.Values.Count(part => part.isEquiped_Mod)
                    );
                },
                threads: 1
            );
    }

    [Fact]
    public void ARedoThatOutlivedANewEditNeverWearsOnePartTwice()
    {
        // The undo takes Shades off and leaves a step to redo. Shades is then worn again by a new
        // edit, which does not discard that step, so the redo still succeeds and must not fill a
        // second slot with the same part.
        avatar.ChangeParts(Glasses, useSnapshot: true);
        avatar.ChangeParts(Shades, useSnapshot: true);
        history.Undo(avatar);
        avatar.RemoveParts(ePartsType.acc_eyes, Glasses, useSnapshot: true);
        avatar.ChangeParts(Shades, useSnapshot: true);

        Assert.True(history.Redo(avatar));

        Assert.Equal(
            [Shades],
            avatar.PartsSlots[ePartsType.acc_eyes].Where(slot => slot.HasParts).Select(slot => slot.Data!.key)
        );
    }

    [Fact]
    public void SlotsRefuseWhatTheyCannotTakeAndNewPartsGoInFront()
    {
        // Each new part lies 0.0001 nearer the front, which is the more negative side. AdjustDepth
        // keeps the order but starts again from 0, so -0.0001 and -0.0002 become 0 and -0.0001.
        var (behind, inFront) = (avatar.ChangeParts(Glasses, false).Slot!, avatar.ChangeParts(Shades, false).Slot!);
        Assert.Equal((-0.0001f, -0.0002f), (behind.Depth, inFront.Depth));
        avatar.AdjustDepth();
        Assert.Equal((0, -0.0001f), (behind.Depth, inFront.Depth));

        Assert.Equal(ePartsChangeResult.AlreadyEquiped, avatar.ChangeParts(Shades, false).Result);
        // Glasses and Shades already fill the eye slots, so a third part finds no room.
        Assert.Equal(ePartsChangeResult.NotEnoughSlot, avatar.ChangeParts(Monocle, false).Result);
        Assert.Equal(ePartsChangeResult.DataError, avatar.ChangeParts(-5, false).Result);
        Assert.Equal(ePartsRemoveResult.NotRemovable, avatar.RemoveParts(ePartsType.head, 0, false).Result);
        Assert.Equal(ePartsRemoveResult.NotFoundParts, avatar.RemoveParts(ePartsType.acc_eyes, Monocle, false).Result);
    }

    [Fact]
    public void ADocumentHasTheServersShapeAndUnsoundEntriesAreLeftOut()
    {
        const string sound =
            """{"position":{"x":0.5,"y":0,"z":0},"scale":{"x":1,"y":1,"z":1},"color":{"r":1,"g":1,"b":1,"a":1}}""";
        // Key 77 is dropped although its property is sound, and the last two because of their
        // properties: an empty object and text that is not JSON. The first entry must come back
        // with its property text unchanged.
        AvatarPartsStructure[] stored =
        [
            new() { parts_key = 1, property = sound },
            new() { parts_key = 77, property = sound },
            new() { parts_key = 200000, property = "{}" },
            new() { parts_key = 400000, property = "not json" },
        ];

        var loaded = AvatarStage.Build(app.Game, 1, 1, AvatarDocument.Read(stored))!;

        var written = Assert.Single(WireJson.Read<AvatarPartsStructure[]>(AvatarDocument.Write(loaded))!);
        Assert.Equal((1, sound), (written.parts_key, written.property));
    }

    /// <summary>
    /// Kind 0 wears a part, 1 removes one, 2 moves one and 3 colours one. The remainder keeps the
    /// pick within the worn slots, so at least one slot must be worn.
    /// </summary>
    private void Edit(int kind, int pick, long key)
    {
        var slot = avatar.WornSlots.ElementAt(pick % avatar.WornSlots.Count());
        if (kind == 0)
            avatar.ChangeParts(key, useSnapshot: true);
        else if (kind == 1)
            avatar.RemoveParts(slot.Data!.PartsType, slot.Data.key, useSnapshot: true);
        else
        {
            var type = kind == 2 ? Snapshot.eType.ChangedTransform : Snapshot.eType.ChangedColor;
            // Moving and colouring are given no snapshot flag, so the old values are recorded
            // here, before the change; taken afterwards, the snapshot would hold the new ones.
            history.TakeSnapshot_Undo(avatar, type, slot, slot.Position, slot.Scale, slot.Color, null);
            if (kind == 2)
                slot.ChangePosition(new(pick * 0.001f, -0.05f, 0));
            else
                slot.ChangeColor(Color.FromRgb((uint)pick * 9973));
        }
    }
}
