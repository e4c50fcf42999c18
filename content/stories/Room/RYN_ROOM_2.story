@music ROMANTIC_ALT
@scene Room_5
> She is emptying a sock onto the bed. Pebbles: grey, red, one with a stripe.
  | 그녀가 침대 위에 양말을 털고 있다. 조약돌이다. 회색, 붉은색, 줄무늬 하나.
Me: I thought you didn't keep things. | 물건은 안 모으는 줄 알았는데.
@cast Ryn:plain
Ryn neutral voice: They're ballast. One from each map. I pick it up on the last morning.
  | 바닥짐이야. 지도마다 하나씩. 마지막 날 아침에 주워.
Ryn smile: Salt marsh; there was a woman who kept geese. Slate quarry; a boy who wanted to see the lens.
  | 이건 염습지. 거위 치는 아주머니가 있었지. 이건 채석장. 렌즈를 보여 달라던 꼬마가 있었고.
> She goes through all twenty-two. She has not forgotten a single name.
  | 그녀는 스물두 개를 전부 짚는다. 잊은 이름은 하나도 없다.
Me: You said you cleared it all out. | 다 지운다며.
Ryn sad: I say a lot of things. Well, no, I don't. But that was one of them.
  | 내가 별말을 다 하잖아. 아니, 안 하지. 아무튼 그건 그냥 한 말이야.
Me: Have you chosen one for here? | 여기 건 골랐어?
Ryn shy: The big one on top of Crow Hill. Where you sit to eat your apple.
  | 까마귀 언덕 꼭대기의 큰 거. 네가 앉아서 사과 먹는 돌.
Me: That must weigh four tons. | 그거 4톤은 될 텐데.
Ryn serene: Yes. It's a problem. I don't see how I can take it anywhere.
  | 응. 큰일이지. 아무 데도 못 가져가겠어.
