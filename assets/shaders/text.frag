// Letters from a distance field. data.x is the level of the field at which they end: the lower, the fatter.
void main()
{
    float field = texture(image, uv).r;
    float perPixel = max(length(vec2(dFdx(field), dFdy(field))), 0.002);
    fragColor = color * clamp((field - data.x) / perPixel + 0.5, 0.0, 1.0);
}
