@music PEACE
@scene Kitchen_Dusk
> I oversleep and miss her. There is a note on the kettle: “Saturn was good. L.”
  | 늦잠을 자는 바람에 그녀를 놓쳤다. 주전자에 쪽지가 붙어 있다. “토성이 좋았어요. 루메.”
> Behind the tea tins I find dozens more, curled with steam. None has an answer on it.
  | 차 통 뒤에서 김에 말린 쪽지가 수십 장 더 나온다. 답이 적힌 것은 하나도 없다.
@cast Lume
Lume sigh sleep voice: Mm. Is it today yet? Oh, you found my letters. They fall off.
  | 음. 벌써 오늘이에요? 아, 제 편지를 찾았군요. 자꾸 떨어져요.
Me: The others think they're labels. | 다들 이름표인 줄 알던데요.
Lume neutral: That explains why Tavi calls the kettle Saturn. | 그래서 타비가 주전자를 토성이라고 부르는군요.
Lume smile: It doesn't matter. Stars send light for years without knowing if anyone's there. It's quite a respectable way to talk.
  | 괜찮아요. 별도 누가 있는지 모르면서 몇 년씩 빛을 보내잖아요. 꽤 품위 있는 대화법이에요.
@choice
* give 10: Write back with news of the day | 낮의 소식을 답장으로 적는다
  Lume surprised sparkle: “A bee got in. Omra won.” Is that what happens in the day? It's so violent. Do send more.
    | “벌이 들어옴. 옴라가 이김.” 낮에는 이런 일이 있어요? 험하기도 해라. 더 보내 주세요.
* take 10: Ask to keep the old notes | 지난 쪽지들을 가져도 되는지 묻는다
  Lume shy: All of them? They're two years old. I suppose that's no time at all, for light.
    | 전부요? 2년이나 된 건데. 하긴, 빛한테는 잠깐이죠.
@end
> The next morning's note is stuck on with four pieces of tape.
  | 이튿날 아침 쪽지는 테이프 네 조각으로 단단히 붙어 있었다.
@cast
> It says, “Contact.” | 거기엔 이렇게 적혀 있었다. “교신 성공.”
