// A skin that is still to be won: its shape in ink, with only a hint of what is drawn on it.
void main()
{
    vec4 plain = texture(image, uv) * color;
    float grey = dot(plain.rgb, vec3(0.299, 0.587, 0.114));
    fragColor = vec4(vec3(0.17, 0.11, 0.24) * plain.a + 0.1 * grey, plain.a);
}
