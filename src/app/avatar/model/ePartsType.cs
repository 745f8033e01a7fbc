namespace MorrowGate;

/// <summary>The kind of an avatar's layer. Slots, documents and lists are walked in the order of these values.</summary>
public enum ePartsType
{
    head = 1,
    eyebrow = 10,
    eyes = 11,
    nose = 12,
    mouth = 13,
    hair_back = 30,
    hair_middle = 31,
    hair_front = 32,
    clothes = 50,
    upper_body = 51,
    acc_ear = 100,
    acc_eyes = 101,
    acc_face = 102,
    acc_head_back = 103,
    acc_head_middle = 104,
    acc_head_front = 105,
    acc_misc = 106,
    acc_mouth = 107,
    acc_neck = 108,
    background = 300,
    words = 301,
    words_custom = 302,
}
