namespace MorrowGate.LocalServices;

/// <summary>The <c>type</c> column of the parts table. The names are the protocol's: the coin history quotes them.</summary>
internal enum PartType
{
    head = 1,
    eyebrow = 10,
    eyes,
    nose,
    mouth,
    hair_back = 30,
    hair_middle,
    hair_front,
    clothes = 50,
    upper_body,
    acc_ear = 100,
    acc_eyes,
    acc_face,
    acc_head_back,
    acc_head_middle,
    acc_head_front,
    acc_misc,
    acc_mouth,
    acc_neck,
    background = 300,
    words,
    words_custom,
}
