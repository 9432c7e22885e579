/*
 * Names the device riddles and groups their ids into frozen sets that are compared ordinally, so
 * an id must match in exact case. An id may belong to more than one set, and All is the union of
 * the groups. A new id has to be put in one of the groups to appear in All.
 */
using System.Collections.Frozen;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>The riddles of the phones, computers and self-opening props, by the presenter that serves them; the
/// content check reads them to know which views each layout needs.</summary>
public static class DeviceRiddleIds
{
    public const string AnnaComputer = "riddle.woods.anna_computer";
    public const string InnComputer = "riddle.youngs.computer";
    public const string TrailCamera = "riddle.woods.qr_phone";
    public const string KensPhone = "riddle.youngs.kens_phone";
    public const string OfficePhone = "riddle.office.phone";
    public const string StillsCamera = "riddle.studio.camera";
    public const string Casino = "riddle.youngs.casino";
    public const string Frame = "riddle.woods.frame";

    public static readonly FrozenSet<string> SecretPanels = Set(AnnaComputer);

    public static readonly FrozenSet<string> TypedDevices = Set(InnComputer, TrailCamera);

    public static readonly FrozenSet<string> SimPhones = Set(KensPhone);

    public static readonly FrozenSet<string> OfficePhones = Set(OfficePhone);

    /// <summary>
    /// This set overlaps others: KensPhone is also in SimPhones and AnnaComputer in SecretPanels.
    /// </summary>
    public static readonly FrozenSet<string> FindOnOpen = Set(KensPhone, AnnaComputer, StillsCamera);

    public static readonly FrozenSet<string> SelfOpening = Set(Casino, Frame);

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below the
    /// sets it spreads. The groups hold 10 entries in total, and the set drops the two repeats,
    /// leaving 8 ids.
    /// </summary>
    public static readonly FrozenSet<string> All =
        Set([.. SecretPanels, .. TypedDevices, .. SimPhones, .. OfficePhones, .. FindOnOpen, .. SelfOpening]);

    private static FrozenSet<string> Set(params string[] ids) => ids.ToFrozenSet(StringComparer.Ordinal);
}
