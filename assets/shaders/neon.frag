// A neon tube between its dark and its lit frame. data.xy leads from the one to the other in the atlas; data.z is how lit it is.
void main()
{
    fragColor = mix(texture(image, uv), texture(image, uv + data.xy), data.z) * color;
}
