/*
 * Holds the names shown as credits, one constant for each, so that a spelling is corrected in one
 * place. The constants are sorted by the code after CREDIT_, not by the name they hold, so look
 * for a free code in that order before adding one. The texts are for display and may contain
 * spaces, which makes the constant, not its text, the better thing to refer to.
 */
namespace Quillmora.App.Core;

public static partial class Constants
{
    public const string CREDIT_7X = "Tallowby";
    public const string CREDIT_9Q = "Brackenmoor";
    public const string CREDIT_KQ = "Ondrick";
    public const string CREDIT_KVZ = "Wexholm";
    public const string CREDIT_KX = "Zellary";
    public const string CREDIT_KZ = "Grevalis";
    public const string CREDIT_QK = "Kestrune";
    public const string CREDIT_QL = "Fellwright";
    public const string CREDIT_QV = "Orvel Danquist";
    public const string CREDIT_QX = "Quorvin";
    public const string CREDIT_QY = "Morrowspan";
    public const string CREDIT_QZ = "Merrit Caskell";
    public const string CREDIT_XK = "Vantrose";
    public const string CREDIT_XKV = "Quarrelly";
    public const string CREDIT_XQ = "Quenmark";
    public const string CREDIT_XV = "Pollvane";
    public const string CREDIT_XW = "Pelloran";
    public const string CREDIT_XY = "Anson Velloway";
    public const string CREDIT_XZ = "Zinnabar";
    public const string CREDIT_ZK = "Tobin Harrowe";
    public const string CREDIT_ZQ = "Lumwick";
    public const string CREDIT_ZUV = "Vardelle";
    public const string CREDIT_ZVK = "Tressaly";
    public const string CREDIT_ZX = "Heddlecraft";
    public const string CREDIT_ZY = "Drummelow";
}
