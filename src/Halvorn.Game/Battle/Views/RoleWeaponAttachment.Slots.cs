/*
 * Builds the slots that weapons and gear hang from. BuildSlots first has GetBones search the
 * model's tree by name, then ties each slot to its bone with the configured offset and turn.
 * OnCreate runs it, so the hand slots are in place before OnStart puts weapons into them. A slot
 * whose bone was not found hangs from the model's own object instead.
 */
namespace Halvorn;

public sealed partial class RoleWeaponAttachment
{
    public readonly SceneObject leftHandPt = new("LeftHandWeaponSlot"), rightHandPt = new("RightHandWeaponSlot");
    public readonly SceneObject leftHip = new("LeftHipSlot"), rightHip = new("RightHipSlot");
    public readonly SceneObject chestBadge = new("BadgeSlot"), backPt = new("BackpackSlot");

    /// <summary>Each slot's offset from its bone, and its turn in degrees.</summary>
    public Vector3 leftHandPos, leftHandRot, rightHandPos, rightHandRot, leftHipPos, leftHipRot, rightHipPos, rightHipRot;

    /// <inheritdoc cref="leftHandPos"/>
    public Vector3 chestPos, chestRot, backPos, backRot;

    public SceneObject? headBone, spineBone, leftHand, rightHand, hipBone, leftClav, rightClav, neck, leftShoulder, rightShoulder;

    private void BuildSlots()
    {
        // Has to run before the slots are attached. Attach reads the bone fields that it fills,
        // and a slot already in the tree could be mistaken for a bone: "LeftHipSlot" contains
        // "Hip" and would become hipBone.
        GetBones();
        Attach(leftHandPt, leftHand, leftHandPos, leftHandRot);
        Attach(rightHandPt, rightHand, rightHandPos, rightHandRot);
        Attach(leftHip, hipBone, leftHipPos, leftHipRot);
        Attach(rightHip, hipBone, rightHipPos, rightHipRot);
        Attach(backPt, spineBone, backPos, backRot);
        Attach(chestBadge, spineBone, chestPos, chestRot);
    }

    private void Attach(SceneObject slot, SceneObject? bone, Vector3 offset, Vector3 turn)
    {
        (slot.LocalPosition, slot.LocalRotation) = (offset, Maths.Euler(turn));
        slot.SetParent(bone ?? Object);
    }

    /// <summary>
    /// Finds the bones by name. The first rule that a name meets decides, and a later bone replaces an earlier one.
    /// </summary>
    private void GetBones()
    {
        foreach (var bone in Object.Tree().Skip(1))
        {
            // The comparison is case-sensitive, so each rule lists two spellings; "HEAD" would
            // meet neither "Head" nor "head".
            bool Has(string one, string other) => bone.Name.Contains(one) || bone.Name.Contains(other);

            // The exclusions only bar a name from this one rule, and it still goes on to the next
            // ones: "Hiphop_Head" is refused as the hip and then taken as the head.
            if (Has("Hip", "pelvis") && !bone.Name.Contains("Hiphop"))
                hipBone = bone;
            else if (Has("Head", "head") && !Has("Headsman", "SpaceSoldier"))
                headBone = bone;
            else if (Has("Spine_03", "spine_03"))
                spineBone = bone;
            else if (Has("Clavicle_L", "clavicle_l"))
                leftClav = bone;
            else if (Has("Clavicle_R", "clavicle_r"))
                rightClav = bone;
            else if (Has("Neck", "neck_01"))
                neck = bone;
            else if (Has("Hand_R", "hand_r"))
                rightHand = bone;
            else if (Has("Hand_L", "hand_l"))
                leftHand = bone;
            else if (Has("Shoulder_L", "upperarm_l"))
                leftShoulder = bone;
            else if (Has("Shoulder_R", "upperarm_r"))
                rightShoulder = bone;
        }
    }
}
